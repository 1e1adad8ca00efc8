namespace Mewbury.Engine.Tests;

public class PlatformTests : InAWorld
{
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
        using (new World(new() { DataFolder = folder.FullName }).Enter())
            Assert.Equal(3, Prefs.GetInt("volume"));
        Assert.Equal("{\"half\": ", File.ReadAllText(file + ".damaged"));
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("https://example.org/help", true)]
    [InlineData("mailto:cats@example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_and_mail_links_open(string address, bool opens)
    {
        Links.Open(address);
        Assert.Equal(opens, World.State<RecordedLinks>().Opened.Count == 1);
    }
}
