namespace Prindle.Pet;

/// <summary>Answers each further touch of the same part with the next sound of that part's list.</summary>
public sealed class TouchSoundControl : Component
{
    TouchType CurrentType;
    int TouchNumber, HeadNumber;

    public required PlayerAniController playerControl { get; init; }

    public required PlayerSoundControl playerSound { get; init; }

    /// <summary>Played from its second entry on.</summary>
    public Sound[] HeadSound { get; init; } = Named("pet/oof", "kinds/cheep", "kinds/squawk");

    public Sound[] BellySound { get; init; } = Named("pet/tickled", "voice/giggle", "kinds/trill");

    public Sound[] LeftFeetSound { get; init; } = Named("pet/leftfoot", "kinds/squawk");

    public Sound[] RightFeetSound { get; init; } = Named("pet/rightfoot", "kinds/squawk");

    protected override void OnFirstFrame()
    {
        playerControl.TouchCall += Touched;
        playerSound.TouchSoundCall += HeadTapped;
    }

    static Sound[] Named(params string[] names) => Array.ConvertAll(names, Sound.Named);

    void Touched(object? sender, TouchType touch)
    {
        (TouchNumber, CurrentType) = (touch == CurrentType ? TouchNumber + 1 : 0, touch);
        var list = touch switch
        {
            TouchType.Belly => BellySound,
            TouchType.LeftFeet => LeftFeetSound,
            TouchType.RightFeet => RightFeetSound,
            _ => null,
        };
        if (list is not null && !Play(list, TouchNumber))
            TouchNumber = -1;
    }

    void HeadTapped(object? sender, int code)
    {
        if (!Play(HeadSound, ++HeadNumber))
            HeadNumber = 0;
    }

    /// <summary>Past the end of the list it plays the last entry again, and answers false.</summary>
    bool Play(Sound[] list, int number)
    {
        playerControl.PlayAudio(list[Math.Min(number, list.Length - 1)], Repeat: true);
        return number < list.Length;
    }
}
