namespace Mewbury.Client.Adventure;

public sealed partial class UIPanelDungeonBoardTypeFour
{
    const float ViewHeight = QzDGStagePrefabNew.Height + 60;
    const float FloorIconSize = 72;
    const float LightSize = 96;
    const float TowerGap = 60;

    /// <summary>The tower's floors beside the one stage shown, with the well's margins.</summary>
    const float ViewWidth = FloorIconSize + TowerGap + QzDGStagePrefabNew.Width + 2 * TowerGap;

    Node backObj = null!;

    /// <summary>One icon per floor, from the first up; each has a light that marks the floor reached.</summary>
    Sprite[] floorSprite = [];
    Picture backTexture = null!;

    [Template(PanelNames.Folder + "UIPanelDungeonBoardTypeFour")]
    Node Layout()
    {
        var dialog = BoardWindow(Board());
        backObj = dialog.Backdrop.Node;
        dialog.Backdrop.Clicked = () => HideToolTip(null);
        return dialog.Node;
    }

    Widget Board()
    {
        var group = Box(QzDGStagePrefabNew.Width, ViewHeight).Named("Floor");
        stageGroup = group.Node;
        floorSprite = Many(TopFloor + 1, FloorIcon);
        var tower = Column(12, [.. floorSprite.Reverse()]).Named("Floors");
        // The floors and the stage sit in a sunken well, as the cards of the other windows do.
        return Stack(
            Sprite(Skin.Well, ViewWidth, ViewHeight),
            Box(ViewWidth, ViewHeight, (backTexture = Picture(ViewWidth, ViewHeight)).Hidden()),
            Row(TowerGap, tower, group).Hug()
        );
    }

    static Sprite FloorIcon(int floor)
    {
        var icon = Icon(UnreachedIcon, FloorIconSize).Named($"Floor{floor + 1}");
        var light = Shine(LightSize).Named(LightName).Hidden();
        light.Node.SetParent(icon.Node);
        return icon;
    }
}
