namespace Prindle.Home;

static class HomeWords
{
    /// <summary>A term that names the pet, by the name that it has now.</summary>
    public static Phrase AboutThePet(string term) =>
        Terms.Live(term, ("PETNAME", PlayerPrefsKey.GetGamePetNameData()));
}
