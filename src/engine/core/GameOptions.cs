namespace Prindle.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record GameOptions
{
    /// <summary>The one folder under which the game writes.</summary>
    public required string DataFolder { get; init; }

    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public string? FirstScene { get; init; }

    /// <summary>The seed of <see cref="Chance"/>.</summary>
    public int Seed { get; init; }

    /// <summary>
    /// The player's own interface language as a code, such as "pt-BR", or empty when the system names none. It is
    /// where <see cref="Terms.LanguageCode"/> starts; the game's texts start in English whatever it is.
    /// </summary>
    public string LanguageCode { get; init; } = "";

    /// <summary>The source of <see cref="Engine.Clock"/>.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;
}
