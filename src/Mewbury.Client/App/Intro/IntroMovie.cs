/*
 * Draws the opening story as a pure function of the time given to Show, so any moment can be shown
 * in any order.
 */
namespace Mewbury.Client.App;

/// <summary>The opening story: three cats on the road, and a few lines that fade in and out.</summary>
public sealed class IntroMovie : Component, IMovie
{
    const string Name = "Intro";
    const float LineSeconds = 4;
    const float FadeSeconds = 0.6f;
    static readonly int[] Lines = [Texts.IntroStory1, Texts.IntroStory2, Texts.IntroStory3];

    Label line = null!;

    public float Length => Lines.Length * LineSeconds;

    [AssetSource]
    static void Register(AssetCatalog catalog) =>
        catalog.Add(VideoPlayerManager.MovieFile, () => System.Text.Encoding.UTF8.GetBytes(Name));

    [Template(MoviePlayer.Folder + Name)]
    Node Layout() => Spot(Name, Countryside.Build(), Layer(line = Title(size: 60).Wide(1700)).At(0, 300));

    public void Show(float time)
    {
        // The cap keeps a time at or past the end on the last line.
        int index = Math.Min((int)(time / LineSeconds), Lines.Length - 1);
        float shown = time - index * LineSeconds;
        line.Text = Lang.Text(Lines[index]);
        line.Alpha = Maths.Clamp01(Math.Min(shown, LineSeconds - shown) / FadeSeconds);
    }
}
