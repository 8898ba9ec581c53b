/*
 * Looks up the chat's pictures once, when the static fields are initialised, each by its symbol
 * within chat/pictures, so that other builders share the same sprites.
 */
namespace Prindle.Chat;

static class ChatArt
{
    public static readonly Sprite Unicorn = Named("unicorn"), Star = Named("star"), Child = Named("child");
    public static readonly Sprite Book = Named("book"), Ear = Named("ear");
    public static readonly Sprite Hoof = Named("hoof"), Clap = Named("clap"), Hug = Named("hug");
    public static readonly Sprite Squeeze = Named("squeeze");
    public static readonly ArtSprite Bubble = Named("bubble");

    static ArtSprite Named(string symbol) => Art.Get($"chat/pictures#{symbol}");
}
