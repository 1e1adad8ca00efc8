namespace Mewbury.Client.Adventure;

public sealed partial class DgCharPositionPrefabScript
{
    public const string Path = PanelNames.SharedFolder + "UI_DG/DgCharPositionPrefab";
    public const float Width = 210;
    const float Height = 300;

    [Template(Path)]
    static Node Layout()
    {
        var slot = new DgCharPositionPrefabScript();
        var place = Sprite(Skin.Glow, Width, 70).Tinted(Theme.Ink.WithAlpha(0.18f)).At(0, -Height / 2 + 40);
        slot.guideObj = Column(
                6,
                Icon(Skin.Plus, 64).Tinted(Theme.Biscuit.Deep()),
                Outlined(Texts.DungeonSlotEmpty, 26)
            )
            .At(0, -10)
            .Node;
        slot.modelPosition = Spot("Model").At(0, -Height / 2 + 40).Node;
        slot.gInfoBtn = HelpButton(null, "i").At(Pivot.TopRight, -6, -6);
        var face = Box(Width, Height, place, slot.guideObj.Require<Widget>(), slot.modelPosition.Require<Widget>())
            .Tap(out slot.prefabBtn)
            .Holding(slot.gInfoBtn);
        return face.Node.Add(slot).Node;
    }
}
