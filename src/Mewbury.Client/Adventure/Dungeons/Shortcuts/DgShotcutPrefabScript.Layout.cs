namespace Mewbury.Client.Adventure;

public sealed partial class DgShotcutPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_DG/DgShotcutPrefab";
    public const float Size = 128;

    [Template(Path)]
    static Node Layout()
    {
        var icon = new DgShotcutPrefabScript();
        icon.dgBackSprite = Sprite(Skin.Plate, Size, Size);
        icon.dgSprite = Icon("", Size * 0.66f);
        icon.dgTexture = Picture(Size * 0.8f).Hidden();
        icon.gRedDotObj = Badge().Corner(Pivot.TopRight, -4, -4).Hidden().Node;
        icon.gRewardObj = Icon("wrapped-gift", 50).Corner(Pivot.TopLeft, 2, -2).Pulse().Hidden().Node;
        icon.intoGroup = Tag(Texts.DungeonGo, Tone.Go).Corner(Pivot.Bottom, 0, -8).Hidden().Node;
        icon.getItemGroup = Tag(Texts.DungeonFound, Tone.Warm).Corner(Pivot.Bottom, 0, -8).Hidden().Node;
        icon.helpGroup = Tag(Texts.DungeonHelp, Tone.Danger).Corner(Pivot.Bottom, 0, -8).Hidden().Node;
        var face = icon
            .dgBackSprite.Holding(
                icon.dgSprite.At(0, 4),
                icon.dgTexture.At(0, 4),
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
