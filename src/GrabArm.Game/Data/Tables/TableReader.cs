using System.Buffers.Binary;
using System.Text;

namespace GrabArm.main;

/// <summary>
/// Reads forward through a table file or one row of it. Every length is checked against the bytes that are really
/// there before anything is allocated, so a damaged file can only end in an <see cref="InvalidDataException"/>.
/// </summary>
public sealed class TableReader(ReadOnlyMemory<byte> bytes)
{
    ReadOnlyMemory<byte> unread = bytes;

    public void ReadHeader()
    {
        if (ReadString() != TableFormat.Magic)
        {
            throw new InvalidDataException("Invalid tabtoy file");
        }

        if (ReadUInt32() != TableFormat.Version)
        {
            throw new InvalidDataException("Invalid tabtoy version");
        }
    }

    /// <summary>False at the end; stray bytes too few for a tag are ignored.</summary>
    public bool TryReadTag(out uint tag)
    {
        bool hasTag = unread.Length >= sizeof(uint);
        tag = hasTag ? ReadUInt32() : 0;
        return hasTag;
    }

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)).Span);

    public string ReadString() => Encoding.UTF8.GetString(Take(ReadUInt32()).Span);

    /// <summary>A reader bounded by the next row's body.</summary>
    public TableReader ReadRowBody() => new(Take(ReadUInt32()));

    public object ReadValue(TableValueType type) => type switch
    {
        TableValueType.Int32 => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)).Span),
        TableValueType.Float => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)).Span),
        TableValueType.String => ReadString(),
        _ => throw InvalidTagType(),
    };

    /// <summary>Drops the value that follows a tag.</summary>
    public void Skip(uint tag)
    {
        int code = TableFormat.TypeCodeOf(tag);
        if (code == (int)TableValueType.RowList)
        {
            for (uint left = ReadUInt32(); left > 0; left--)
            {
                Take(ReadUInt32());
            }

            return;
        }

        bool isListElement = code is > TableFormat.ListOffset and < (int)TableValueType.RowList;
        Take((TableValueType)(isListElement ? code - TableFormat.ListOffset : code) switch
        {
            TableValueType.Bool => 1,
            TableValueType.Int16 or TableValueType.UInt16 => 2,
            TableValueType.Int32 or TableValueType.UInt32 or TableValueType.Float or TableValueType.Enum => 4,
            TableValueType.Int64 or TableValueType.UInt64 or TableValueType.Double => 8,
            TableValueType.String => ReadUInt32(),
            _ => throw InvalidTagType(),
        });
    }

    static InvalidDataException InvalidTagType() => new("Invalid tag type");

    ReadOnlyMemory<byte> Take(uint count)
    {
        if (count > unread.Length)
        {
            throw new InvalidDataException("Out of struct bound");
        }

        ReadOnlyMemory<byte> taken = unread[..(int)count];
        unread = unread[(int)count..];
        return taken;
    }
}
