/*
 * Checks that a locale loses what follows the dot and gets a hyphen for its underscore, and that
 * C, POSIX and null give no language.
 */
namespace Prindle.Desktop.Tests;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("sv_SE.UTF-8@euro", "sv-SE")]
    [InlineData("zh_TW", "zh-TW")]
    [InlineData("de", "de")]
    [InlineData("C.UTF-8", "")]
    [InlineData("POSIX", "")]
    [InlineData(null, "")]
    public void The_systems_locale_gives_the_players_own_language_code(string? locale, string code) =>
        Assert.Equal(code, SystemLanguage.OfLocale(locale));
}
