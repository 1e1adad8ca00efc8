namespace Mewbury.Tests.Client;

/// <summary>The window shapes that a screen is checked at: wide, four by three, and wider still.</summary>
public static class WindowShapes
{
    public static TheoryData<int, int> All =>
        new()
        {
            { 1920, 1080 },
            { 1440, 1080 },
            { 2520, 1080 },
        };

    /// <summary>What the window shows, in the world's units.</summary>
    public static Area InWorld => Area.Around(default, UiRoot.Size * UiRoot.WorldPerUnit);
}
