namespace Prindle.Pet;

/// <summary>The variables that the controller writes into a pet's behaviour tree.</summary>
public static class PetVariables
{
    /// <summary>The needs: fullness, energy and happiness, from 0 to 100.</summary>
    public const string Strength = "Strength", Energy = "Energy", Happy = "Happy";

    /// <summary>Ground was tapped.</summary>
    public const string IsCanMove = "IsCanMove";

    /// <summary>A touch or an action button has taken the pet over.</summary>
    public const string IsAction = "IsAction";
}
