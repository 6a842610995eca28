/*
 * Checks the reader of the binary tables against bytes put together by hand, and then against
 * damaged forms of the real file. Bytes lays out single values, Entry wraps rows into a named
 * table, and Header comes before them. Read runs the whole through TableReader into a new Table.
 * Damage has to end in an InvalidDataException with one of the KnownErrors, not in another
 * exception or a huge allocation.
 */
using System.Text;
using GrabArm.Content;
using GrabArm.main;

namespace GrabArm.Tests;

/// <summary>
/// The binary table file, written here by hand so that the reader is checked against the format and not the exporter.
/// </summary>
public sealed class TableFileTests
{
    static readonly string[] KnownErrors = ["Invalid tabtoy file", "Invalid tabtoy version", "Out of struct bound", "Invalid tag type"];
    static readonly byte[] Header = Bytes("TABTOY", 4);

    /// <summary>
    /// The TipsData row claims a text of 9 bytes and ends there. The Test entry after it supplies
    /// enough bytes, so the error shows that a read is held to its row and not just to the file.
    /// </summary>
    public static TheoryData<byte[], string> DamagedFiles => new()
    {
        { Bytes("tabtoy", 4), "Invalid tabtoy file" },
        { Bytes("TABTOY", 5), "Invalid tabtoy version" },
        { [], "Out of struct bound" },
        { Bytes(Header, 0x006F0000, "Test", -1), "Out of struct bound" },
        { Bytes(Header, Entry("TipsData", Bytes(0x00080001, 9)), Entry("Test")), "Out of struct bound" },
        { Bytes(Header, Entry("Test", Bytes(0x000B0005, 0))), "Invalid tag type" },
        { Bytes(Header, 0x00700000, 0.5), "Invalid tag type" },
    };

    [Fact]
    public void ReadsColumnsByPositionAndSkipsWhatItDoesNotKnow()
    {
        // The low half of a tag is the column and the high half the type of its value: 0x00070005
        // with 90f is read back as time. Of the two values for column 0 the later, 7, wins, while
        // a repeated list tag adds an item. Column 6 holds text where a number belongs, so itemCnt
        // stays 0.
        byte[] level = Bytes(
            0x0002000A, 5, 0x00020000, 1, 0x00020000, 7, 0x006C0001, @"a\nb", 0x006C0001, "苹果", 0x006B0003, 1.5f, 0x00070005, 90f,
            0x00080006, "wrong type", 0x000C0063, 0.5, 0x006F0063, 1, 2, new byte[2], 0x006D0063, new byte[1]);
        // The two FarmLevelData entries add up to one list, and the empty row of the second keeps
        // its defaults, hence the ids 7 and 0. The three bytes at the end are too few for a tag
        // and are ignored.
        var table = Read(Bytes(
            Header, Entry("Future", Bytes(1, 2)), Entry("FarmLevelData", level), 0x00030000, 0.0, Entry("FarmLevelData", [[]]), new byte[3]));

        Assert.Equal([7, 0], table.FarmLevelData.Select(row => row.Id));
        var first = table.FarmLevelData[0];
        Assert.Equal([@"a\nb", "苹果"], first.itemList);
        Assert.Equal([1.5f], first.posInformation);
        Assert.Equal((90f, 0, 5), (first.time, first.itemCnt, first.sceneIndex));
    }

    [Fact]
    public void IndexingKeepsTheLaterRowOfAKeyAndOnlyFillsTheNamedTable()
    {
        // Both Test rows set only data, so they fall under the same key and the later one stays.
        var table = Read(Bytes(
            Header, Entry("Test", Bytes(0x00020001, 1), Bytes(0x00020001, 2)), Entry("RobotPhysicData", Bytes(0x00020013, 1001))));
        table.IndexData("Test");
        Assert.Equal(2, Assert.Single(table.TestById).Value.data);
        Assert.Empty(table.RobotPhysicDataById);

        table.IndexData("");
        Assert.Equal([1001], table.RobotPhysicDataById.Keys);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamageIsNamed(byte[] file, string error) =>
        Assert.Equal(error, Assert.Throws<InvalidDataException>(() => Read(file)).Message);

    [Fact]
    public void AnyCutOrMutationOfTheRealFileGivesRowsOrAKnownErrorInBoundedMemory()
    {
        const int Rounds = 600;
        byte[] real = GameContent.BuildCatalogue().Get<byte[]>(Addresses.Resource(TableManager.ResourcePath));
        Assert.NotEmpty(Read(real).MainLevelData);

        // The fixed seed gives the same damage on every run, so a failure can be repeated.
        var random = new Random(1);
        HashSet<string> errors = [];
        for (int round = 0; round < Rounds; round++)
        {
            // Every third round only cuts the file; the others keep its length and change two or
            // four bytes. Even rounds aim at the first 64 bytes, where the header lies, and odd
            // ones at the whole file.
            byte[] file = round % 3 == 0 ? real[..random.Next(real.Length)] : [.. real];
            for (int hits = round % 3 * 2; hits > 0; hits--)
            {
                file[random.Next(round % 2 == 0 ? 64 : file.Length)] = (byte)(hits % 2 == 0 ? 255 : random.Next(256));
            }

            long before = GC.GetAllocatedBytesForCurrentThread();
            if (Record.Exception(() => Read(file)) is { } failure)
            {
                errors.Add(Assert.IsType<InvalidDataException>(failure).Message);
            }

            // A damaged count or length must not be trusted for reserving memory, so the limit
            // grows with the file's real size.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100L * real.Length);
        }

        Assert.Subset(KnownErrors.ToHashSet(), errors);
        Assert.NotEmpty(errors);
    }

    static Table Read(byte[] file)
    {
        var table = new Table();
        table.Deserialize(new TableReader(file));
        return table;
    }

    static byte[] Entry(string name, params byte[][] rows) =>
        Bytes([0x006F0000, name, rows.Length, .. rows.Select(row => Bytes(row.Length, row))]);

    /// <summary>
    /// The type of each literal decides its size: 0.5f takes four bytes and 0.5 eight. A text is
    /// preceded by its length in UTF-8 bytes, not characters, and a byte array goes in as it is.
    /// </summary>
    static byte[] Bytes(params object[] values) => [.. values.SelectMany(value => value switch
    {
        int whole => BitConverter.GetBytes(whole),
        float number => BitConverter.GetBytes(number),
        double number => BitConverter.GetBytes(number),
        string text => Bytes(Encoding.UTF8.GetByteCount(text), Encoding.UTF8.GetBytes(text)),
        _ => (byte[])value,
    })];
}
