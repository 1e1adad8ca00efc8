/*
 * Builds the node tree of the guide and fills the fields that the step logic later shows, hides
 * and moves. Two backdrops, one of them with a shade that has holes for the lit boxes, pass a tap
 * to the same exit method as the end button.
 */
namespace Mewbury.Client.Progress;

public sealed partial class UITutorialExplain
{
    const int Boxes = 10;

    Node m_backObject = null!;
    Node back2 = null!;
    HitArea bgCollider = null!;
    Node m_maskRoot = null!;
    Button closeBtn = null!;
    Node closeBtnObj = null!;
    Node closeBtnTr = null!;
    Label closeBtnLabel = null!;
    Sprite closeBtnSprite = null!;
    HitArea btnCollider = null!;
    GuideMaskScript[] m_maskList = [];

    [Template(PanelNames.Folder + "UIPanelTutorialExplain")]
    Node Layout()
    {
        var back = Backdrop(TutorialExplainExit, clear: true).With(out GuideShade shade).Hidden();
        // The query is read lazily, so the holes follow the list as boxes are added or cleared, as
        // long as that same list is kept.
        shade.Holes = m_activeMaskList.Select(mask => mask.m_maskTexture);
        bgCollider = back.HitArea;
        var masks = Spot("Masks", m_maskList = Many(Boxes, _ => GuideMaskScript.Build()));
        closeBtn = Button("", Tone.Go, TutorialExplainExitBtnClick).At(0, 0).Hidden();
        (m_maskRoot, closeBtnObj, closeBtnTr) = (masks.Node, closeBtn.Node, closeBtn.Node);
        (closeBtnLabel, closeBtnSprite, btnCollider) = (closeBtn.Label, closeBtn.Sprite!, closeBtn.HitArea);
        return Screen(
            m_backObject = back,
            back2 = Backdrop(TutorialExplainExit, clear: true).Hidden(),
            masks,
            closeBtn
        ).Node;
    }
}
