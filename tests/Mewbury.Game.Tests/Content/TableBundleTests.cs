/*
 * Checks that TableBundle.Pack gives the same bytes as JsonSerializer with the relaxed encoder,
 * for awkward texts and for the game's own tables. The texts also go back through Unpack; for the
 * tables an event listener watches how large an array the packing borrows.
 */
using System.Diagnostics.Tracing;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mewbury.Tests.Content;

public sealed class TableBundleTests
{
    const int Piece = 4096;

    static readonly JsonSerializerOptions Relaxed = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The long texts put trouble at a multiple of Piece: in the fourth, the quote to be escaped is
    /// character 4096, counted from 0; in the fifth, the cat's two UTF-16 halves are characters
    /// 4095 and 4096.
    /// </summary>
    public static TheoryData<string> Texts =>
        [
            "",
            """[[1, "Lamp \"big\"", "C:\\cats"]]""",
            "tab\tnew line\nbell\u0007 <b>&'</b> Zürich 猫 🐈",
            new string('a', Piece) + "\"",
            new string('b', Piece - 1) + "🐈" + new string('c', Piece),
            string.Concat(Enumerable.Repeat("\"\\🐈é\n", Piece)),
        ];

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_bundle_holds_a_text_as_the_serializer_writes_it_and_gives_it_back(string text)
    {
        var assets = new Dictionary<string, string> { ["first"] = text, ["a \"named\" one"] = "x" };

        var bundle = TableBundle.Pack(assets);

        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(assets, Relaxed), bundle);
        Assert.Equal(assets, TableBundle.Unpack(bundle));
    }

    [Fact]
    public void The_game_s_tables_are_packed_as_the_serializer_writes_them_without_borrowing_large_arrays()
    {
        var tables = Shelf.Tables();
        using var borrowed = new Borrowings();

        var bundle = TableBundle.Pack(tables);

        // 64 * 4096 is 262,144; Largest stays 0 when nothing is rented.
        Assert.InRange(borrowed.Largest, 0, 64 * Piece);
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(tables, Relaxed), bundle);
    }

    /// <summary>The largest array that the calling thread borrows from the runtime's shared pools meanwhile.</summary>
    sealed class Borrowings : EventListener
    {
        /// <summary>
        /// Set before the base constructor runs, which already reports the sources that exist.
        /// </summary>
        readonly int thread = Environment.CurrentManagedThreadId;

        public int Largest { get; private set; }

        protected override void OnEventSourceCreated(EventSource source)
        {
            if (source.Name == "System.Buffers.ArrayPoolEventSource")
                EnableEvents(source, EventLevel.Verbose);
        }

        protected override void OnEventWritten(EventWrittenEventArgs written)
        {
            // Events arrive on the thread that rents, so rentals by tests running alongside are
            // left out.
            if (written.EventName != "BufferRented" || Environment.CurrentManagedThreadId != thread)
                return;
            var size = Convert.ToInt32(written.Payload![written.PayloadNames!.IndexOf("bufferSize")]);
            Largest = Math.Max(Largest, size);
        }
    }
}
