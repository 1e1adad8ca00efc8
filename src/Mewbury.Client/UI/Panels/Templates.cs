namespace Mewbury.Client.UI;

/// <summary>Templates that the game cannot do without.</summary>
public static class Templates
{
    public static Template At(string path) =>
        Assets.Find<Template>(path) ?? throw new InvalidOperationException($"There is no template at \"{path}\".");
}
