/*
 * Writes an address that is not http into config.json and checks that the game logs it once and
 * uses its local servers.
 */
using Prindle.Chat;

namespace Prindle.Desktop.Tests;

/// <summary>What config.json says about the servers, and what the game does when it says it wrongly.</summary>
public sealed class ServerSettingTests
{
    [Theory]
    [InlineData("ftp://127.0.0.1:21")]
    [InlineData("127.0.0.1:8080")]
    [InlineData("not an address")]
    public void An_address_that_is_not_http_is_ignored_and_the_stand_in_answers_in_its_place(string address)
    {
        using var player = Player.OnStage();
        string config = $$"""{ "{{ChatProtocol.ServerSetting}}": "{{address}}" }""";
        player.Restart(whileClosed: () => File.WriteAllText(Path.Combine(player.DataFolder, "config.json"), config));

        // Starting the servers puts their own address in the setting, so Config.Get no longer
        // gives what the file says.
        using var servers = new LocalServers();

        var standIn = Config.Get(ChatProtocol.ServerSetting, "");
        Assert.StartsWith("http://127.0.0.1:", standIn);
        // Port 1 would show in the result if the address fell back to the usual port.
        Assert.Equal(standIn.TrimEnd('/'), new ServerAddress(ChatProtocol.ServerSetting, usualPort: 1).Base);
        Assert.Single(player.Log, line => line.Contains($"{ChatProtocol.ServerSetting} in config.json is no http"));
    }
}
