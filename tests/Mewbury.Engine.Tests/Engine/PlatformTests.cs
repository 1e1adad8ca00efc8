/*
 * Checks what the engine leaves on the machine it runs on: saved preferences, replaced files and
 * opened links. The file tests work in a temporary folder of their own and delete it at the end,
 * while the link test reads what the world recorded.
 */
namespace Mewbury.Engine.Tests;

public class PlatformTests : InAWorld
{
    /// <summary>
    /// The file holds JSON that breaks off. Setting a value must still work, and the broken text
    /// must survive unchanged beside the new file.
    /// </summary>
    [Fact]
    public void Damaged_preferences_are_set_aside_and_new_ones_last()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, Prefs.FileName);
        File.WriteAllText(file, "{\"half\": ");
        using (new World(new() { DataFolder = folder.FullName }).Enter())
        {
            Prefs.Set("volume", 3);
            World.Current.Step();
        }
        // The second world is handed nothing but the folder, which is how the value is shown to
        // outlast the first.
        using (new World(new() { DataFolder = folder.FullName }).Enter())
            Assert.Equal(3, Prefs.GetInt("volume"));
        Assert.Equal("{\"half\": ", File.ReadAllText(file + ".damaged"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_replaced_file_is_whole_and_its_folder_is_flushed_after_the_rename()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "kept.dat");
        AtomicFile.Write(file, "old"u8);
        AtomicFile.Write(file, "new"u8);
        Assert.Equal("new", File.ReadAllText(file));
        // A single name in the folder shows that replacing a file leaves no temporary one behind.
        Assert.Equal(["kept.dat"], folder.GetFiles().Select(kept => kept.Name));
        Assert.True(AtomicFile.FlushFolder(folder.FullName));
        folder.Delete(recursive: true);
        // With the folder gone, the flush reports failure except on Windows, where it answers true
        // even then.
        Assert.Equal(OperatingSystem.IsWindows(), AtomicFile.FlushFolder(folder.FullName));
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:cats@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_and_mail_links_open(string address, bool opens)
    {
        Links.Open(address);
        // A refused address leaves the record empty, so the count is 0 for a file path or a
        // program name.
        Assert.Equal(opens, World.State<RecordedLinks>().Opened.Count == 1);
    }
}
