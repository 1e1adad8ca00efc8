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

    /// <summary>An explanation darkens the screen itself, so a screen's own mask steps back meanwhile.</summary>
    public static void YieldMask(Dialog dialog) =>
        dialog.Backdrop.Node.Child(0).SetActive(!Ui.IsShown(e_UiPanel.TutoExplain));
}
