/*
 * Loads the named story model onto a stage, hides it behind a white flash for one second, then
 * shows it. UIConv opens it for a line with a Prefab. With positive seconds the panel closes
 * itself; otherwise DelayConvCheck closes it.
 */
namespace Mewbury.Client.Progress;

/// <summary>Reveals a model of the story, out of a white flash.</summary>
public sealed class UIPanelViewConvScript : Component
{
    const float RevealSeconds = 1;

    Sprite whithBg = null!;
    Node modelPosition = null!;
    Node effGroup = null!;

    /// <param name="seconds">How long the model stays; with 0 or less, until the dialogue ends.</param>
    public void StartUIPanelViewConvScript(string name, float seconds)
    {
        Sfx.Play(Sounds.Reveal);
        modelPosition.DestroyChildren();
        // A model that fails to load leaves the stage empty, but the flash still plays.
        GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.STORYANI, name)
            ?.Instantiate(modelPosition)
            .SetTreeLayer(Layers.UI);
        // Stops an earlier reveal, whose pending close would otherwise take this model away too
        // soon.
        StopRoutines();
        Run(Reveal(seconds));
    }

    IEnumerator Reveal(float seconds)
    {
        modelPosition.SetActive(false);
        effGroup.SetActive(true);
        whithBg.Alpha = 1;
        whithBg.Node.FadeTo(0, RevealSeconds);
        yield return Wait.Seconds(RevealSeconds);
        modelPosition.SetActive(true);
        if (seconds <= 0)
            yield break;
        // Counted from the reveal, so 3 seconds closes the panel 4 seconds after the start.
        yield return Wait.Seconds(seconds);
        UiManager.Instance.CloseUiPanelGameObj(Node, zoomOut: true);
    }

    [Template(PanelNames.Folder + "UIPanelViewConv")]
    Node Layout() =>
        Screen(
            effGroup = Spot("Effects", Shine(900)).At(0, 170),
            modelPosition = Stage(600, 600).At(0, 170),
            whithBg = Wallpaper(Theme.White)
        ).Node;
}
