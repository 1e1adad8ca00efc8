/*
 * Turns a tree of wire values into MessagePack bytes and back. Encode walks the tree through
 * Write, and Decode rebuilds it through Read, which calls itself by way of ReadList and ReadMap.
 * The writer and the reader are structs that hold the position, so they are passed by reference
 * throughout; a copy would lose track of it. Malformed input leaves Decode as a
 * WireFormatException.
 */
using System.Buffers;
using MessagePack;

namespace Mewbury.Contract;

/// <summary>Replies as bytes: plain MessagePack.</summary>
public static class ReplyCodec
{
    /// <summary>
    /// The root is at depth 0 and each list or map adds one, so a value at depth 32 is read and one
    /// at 33 is refused.
    /// </summary>
    const int MaxDepth = 32;

    public static byte[] Encode(WireValue reply)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        Write(ref writer, reply);
        // The writer holds back bytes until it is flushed; without this the buffer could lack the
        // end of the reply.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    public static Reply Decode(byte[] bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            return new Reply(Read(ref reader, depth: 0));
        }
        catch (Exception error) when (error is MessagePackSerializationException or IOException or OverflowException)
        {
            throw new WireFormatException("The reply is not MessagePack.", error);
        }
    }

    static void Write(ref MessagePackWriter writer, WireValue value)
    {
        switch (value.Content)
        {
            case long number:
                writer.Write(number);
                break;
            case double number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case WireValue[] items:
                writer.WriteArrayHeader(items.Length);
                foreach (var item in items)
                    Write(ref writer, item);
                break;
            case KeyValuePair<string, WireValue>[] entries:
                writer.WriteMapHeader(entries.Length);
                foreach (var (key, item) in entries)
                {
                    writer.Write(key);
                    Write(ref writer, item);
                }
                break;
            // Content of no listed type becomes nil, which Read turns into WireValue.Nothing.
            default:
                writer.WriteNil();
                break;
        }
    }

    static WireValue Read(ref MessagePackReader reader, int depth)
    {
        // Checked before anything is read, so that hostile or broken nesting ends in an exception
        // and not in a stack overflow, which cannot be caught.
        if (depth > MaxDepth)
            throw new WireFormatException("The reply is nested too deeply.");
        if (reader.TryReadNil())
            return WireValue.Nothing;
        return WireValue.From(
            reader.NextMessagePackType switch
            {
                MessagePackType.Integer => reader.ReadInt64(),
                MessagePackType.Float => reader.ReadDouble(),
                MessagePackType.Boolean => reader.ReadBoolean(),
                MessagePackType.Array => ReadList(ref reader, depth + 1),
                MessagePackType.Map => ReadMap(ref reader, depth + 1),
                _ => reader.ReadString(),
            }
        );
    }

    static WireValue[] ReadList(ref MessagePackReader reader, int depth)
    {
        var items = new WireValue[reader.ReadArrayHeader()];
        for (var i = 0; i < items.Length; i++)
            items[i] = Read(ref reader, depth);
        return items;
    }

    static Dictionary<string, WireValue> ReadMap(ref MessagePackReader reader, int depth)
    {
        var map = new Dictionary<string, WireValue>();
        // The key is read before the value because C# evaluates the index first, matching the
        // order of the bytes. A repeated key keeps its last value.
        for (var left = reader.ReadMapHeader(); left > 0; left--)
            map[Read(ref reader, depth).Text] = Read(ref reader, depth);
        return map;
    }
}
