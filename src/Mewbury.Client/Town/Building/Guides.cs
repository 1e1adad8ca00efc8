using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Town;

/// <summary>The explanations behind the question marks of the building screens.</summary>
internal static class Guides
{
    public static void Show(int explanation)
    {
        Sfx.Click();
        if (!TutorialGate.IsLocking)
            Ui.Open<UITutorialExplain>(e_UiPanel.TutoExplain).StartUITutorialExplain(explanation, false);
    }
}

/// <summary>An explanation darkens the screen itself, so a screen's own dimming steps back meanwhile.</summary>
public sealed class GuideMask(Dialog dialog)
{
    /// <summary>The dimming behind the screen, and its picture.</summary>
    public readonly Node gMask = dialog.Backdrop.Node.Child(0);
    public readonly Widget gMaskBackTex = dialog.Backdrop.Node.Child(0).Require<Widget>();

    /// <summary>The dimming's own alpha, kept while an explanation has made it clear.</summary>
    public float gOriginalBackTexAlpha = 1;

    /// <summary>Called each frame.</summary>
    public void YieldMask()
    {
        var isExplaining = Ui.IsShown(e_UiPanel.TutoExplain);
        if (isExplaining && gMask.IsActive)
        {
            gMask.SetActive(false);
            gOriginalBackTexAlpha = gMaskBackTex.Alpha;
            gMaskBackTex.Alpha = 0;
        }
        else if (!isExplaining && !gMask.IsActive)
        {
            gMask.SetActive(true);
            gMaskBackTex.Alpha = gOriginalBackTexAlpha;
        }
    }
}
