namespace Mewbury.Client.Adventure;

public sealed partial class DgShotcutPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_DG/DgShotcutPrefab";
    public const float Size = 128;
    const float NameSize = 21;
    const float NameInset = 6;
    const float MarkRise = 14;

    [Template(Path)]
    static Node Layout()
    {
        var icon = new DgShotcutPrefabScript();
        icon.dgBackSprite = Sprite(Skin.Plate, Size, Size);
        icon.dgSprite = Icon("", Size * 0.46f);
        // A board's icon carries its name over its foot, on one line that shrinks to fit, so that places of one look can
        // be told apart; the marks of its state stand on its top edge instead.
        icon.nameLabel = Paragraph(default, Size - 2 * NameInset, lines: 1, size: NameSize);
        icon.dgTexture = Picture(Size * 0.8f).Hidden();
        icon.gRedDotObj = Badge().Corner(Pivot.TopRight, -4, -4).Hidden().Node;
        icon.gRewardObj = Icon("wrapped-gift", 50).Corner(Pivot.TopLeft, 2, -2).Pulse().Hidden().Node;
        icon.intoGroup = Tag(Texts.DungeonGo, Tone.Go).Corner(Pivot.Top, 0, MarkRise).Hidden().Node;
        icon.getItemGroup = Tag(Texts.DungeonFound, Tone.Warm).Corner(Pivot.Top, 0, MarkRise).Hidden().Node;
        icon.helpGroup = Tag(Texts.DungeonHelp, Tone.Danger).Corner(Pivot.Top, 0, MarkRise).Hidden().Node;
        var face = icon
            .dgBackSprite.Holding(
                icon.dgSprite.At(0, 14),
                icon.dgTexture.At(0, 4),
                icon.nameLabel.Corner(Pivot.Bottom, 0, NameInset).Hidden(),
                icon.intoGroup.Require<Widget>(),
                icon.getItemGroup.Require<Widget>(),
                icon.helpGroup.Require<Widget>(),
                icon.gRewardObj.Require<Widget>(),
                icon.gRedDotObj.Require<Widget>()
            )
            .Tap(out icon.dgBtn, icon.IconClick)
            .Named("DgShotcut");
        icon._transform = face.Node;
        return face.Node.Add(icon).Node;
    }
}
