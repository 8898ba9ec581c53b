namespace Prindle.Home;

/// <summary>What a child sends to a friend. A desktop has no share sheet, so it goes to the clipboard.</summary>
static class Invitation
{
    public static string StorePage => StoreLink.Of(Product.Current.ApplicationId);

    public static void Copy() => Host.Clipboard = Terms.Get(
        "Home.Share.Invitation", ("PETNAME", PlayerPrefsKey.GetGamePetNameData()), ("LINK", StorePage));
}
