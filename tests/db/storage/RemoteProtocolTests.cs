/*
 * Talks to RemoteTablesHandler in raw bytes, written as hex and passed through TableRig.Send, and
 * compares the replies byte for byte. One test plays a table's whole life, one sends bad requests,
 * and one spoils the server's replies on their way back to a table. The turns of the conversation
 * depend on one another, since the later ones use the id that the first one got.
 */
using static Vorbix.Tests.TableText;

namespace Vorbix.Tests;

public sealed class RemoteProtocolTests : IDisposable
{
    const string OpenT1 = "01 01 02000000 7431", Id = "0100000000000000", Zero = "0000000000000000";

    readonly TableRig rig = new(VorbixConfiguration.eStorage.RemoteInstance);

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Numbers are little-endian: three bytes written at 64 (40) make the length 67 (43), and a
    /// read of four bytes at 65 gives the last two and two zeros.
    /// </summary>
    [Fact]
    public void A_table_is_opened_written_read_and_deleted()
    {
        (string Request, string Reply)[] conversation =
        [
            (OpenT1, $"01 {Id} {Zero} {Zero} {Zero}"),
            ($"01 04 {Id} 4000000000000000 01 AABBCC", "01 4300000000000000"),
            ($"01 07 {Id} 4100000000000000 04000000", "01 BBCC0000"),
            ($"01 05 {Id} {Zero} 00 AA", "01 0100000000000000"),
            ($"01 0C {Id}", "01"),
            ($"01 02 {Id}", "01"),
            ($"01 0A {Id}", "FF"),
            (OpenT1, $"01 {Id} 4300000000000000 {Zero} {Zero}"),
            ($"01 03 {Id}", "01"),
            ($"01 02 {Id}", "FF"),
        ];

        Assert.All(conversation, turn => Assert.Equal(Hex(turn.Reply), rig.Send(Hex(turn.Request))));
        Assert.Empty(Directory.GetFiles(rig.Folder));
    }

    [Theory]
    [InlineData("02 01", null)]
    [InlineData("01 0D", null)]
    [InlineData("", "FF")]
    [InlineData("01 01 04000000 2E2E2F78", "FF")]
    [InlineData("01 01 06000000 2F746D702F78", "FF")]
    [InlineData("01 01 FFFFFF7F 78", "FF")]
    [InlineData($"01 07 {Id} {Zero} FFFFFF7F", "FF")]
    [InlineData($"01 07 {Id} {Zero} FFFFFFFF", "FF")]
    [InlineData($"01 04 {Id} 0000000000010000 00 AA", "FF")]
    [InlineData($"01 04 {Id} 00", "FF")]
    public void A_hostile_request_is_refused(string request, string? reply)
    {
        // Without an open table, the requests that carry an id would be refused for the unknown id
        // alone.
        rig.Send(Hex(OpenT1));

        Assert.Equal(reply is null ? null : Hex(reply), rig.Send(Hex(request)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("01 AA")]
    [InlineData("02")]
    public void A_reply_that_is_not_the_whole_answer_is_a_failure(string? reply)
    {
        var storage = rig.Open().Storage;
        // Set only after Open, whose own exchange with the server needs true replies.
        rig.Tamper = _ => reply is null ? null : Hex(reply);

        Assert.Equal(
            "Vorbix.Storage.RemoteInstance.RemoteInstanceCommander.DataFileRead: remote exception",
            Assert.Throws<IOException>(() => storage.Table_Read(useCache: true, 0, 8)).Message);
    }
}
