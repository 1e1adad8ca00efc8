/*
 * Builds the popup that presents a newly made costume and keeps in fields the widgets that are
 * filled later. Layout must have run before StartUI, which writes to these fields without null
 * checks.
 */
namespace Mewbury.Client.Characters;

public sealed partial class UIPanelCostumeMakeOKPopup
{
    const float StarSize = 54;
    const float StarSpacing = 60;

    Label gCostumeNameLabel = null!,
        gSuccessLabel = null!;
    Picture gCostumeTex = null!;
    Sprite gCostumeBackSprite = null!;
    public Button gOKBtn = null!;
    StarRow dOduzGradeObjList = null!;
    Node[] dOduzParticleObjList = [];

    [Template(PanelNames.Folder + nameof(UIPanelCostumeMakeOKPopup))]
    Node Layout()
    {
        dOduzGradeObjList = new(StarSize, StarSpacing);
        // The spread fills the array at once, so each star gets a single shine, 54 × 2 = 108 in
        // size.
        dOduzParticleObjList = [.. dOduzGradeObjList.Stars.Select(star => Shine(StarSize * 2).At(0, 0).Hidden().Node)];
        // Sparkle i becomes a child of star i, the index that StartUI goes by.
        foreach (var (star, sparkle) in dOduzGradeObjList.Stars.Zip(dOduzParticleObjList))
            sparkle.SetParent(star);
        gOKBtn = Button(Texts.Ok, Tone.Go, OKBtnClick).Wide(300);
        return Popup(
            "",
            width: 640,
            onClose: OKBtnClick,
            gSuccessLabel = Title(size: 52),
            Stack(gCostumeBackSprite = Sprite(Skin.Tile, 220, 220), gCostumeTex = Picture(180)),
            gCostumeNameLabel = Heading(size: 40),
            dOduzGradeObjList.Holder,
            gOKBtn
        ).Node;
    }
}
