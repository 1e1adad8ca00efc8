namespace Mewbury.Client.App;

/// <summary>The scenes, whose templates stand under <see cref="Scenes.Folder"/>.</summary>
public static class SceneNames
{
    public const string Intro = "IntroScene";
    public const string Start = "StartScene";
    public const string Loading = "LoadingScene";
    public const string Town = "fieldScene";

    /// <summary>In the order of <see cref="GAME_SCENE_NUMBER"/>.</summary>
    static readonly string[] ByNumber = [Intro, Start, Loading, Town];

    public static GAME_SCENE_NUMBER Active => (GAME_SCENE_NUMBER)Array.IndexOf(ByNumber, Scenes.Current);

    public static string Of(GAME_SCENE_NUMBER scene) => ByNumber[(int)scene % ByNumber.Length];
}
