using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>A box of the buildings that the player's level has unlocked. The main screen keeps it folded away.</summary>
public sealed class LevelBuildInfo : Component
{
    const int PerRow = 3;
    const float ColumnStep = 150;
    const float RowStep = 110;
    const float IconScale = 0.6f;

    public List<string> buildinglist = [];
    public int heightCount;
    Sprite backImg = null!;
    Node icons = null!;

    /// <param name="fromLevel">The level that a level-up left; 0 for the level before.</param>
    public void SetLevelBuildInfo(bool firstState, int fromLevel = 0)
    {
        buildinglist = Units.LevelUpBuildingNameList(User.UserLevel, firstState, fromLevel);
        icons.DestroyChildren();
        var rows = buildinglist.Chunk(PerRow).ToList();
        foreach (var (row, names) in rows.Index())
        foreach (var (column, name) in names.Index())
            AddIcon(name, new(ColumnStep * (column + (PerRow - names.Length) / 2f), -RowStep * row, 0));
        heightCount = rows.Count;
        backImg.Height = RowStep * (heightCount + 1);
    }

    void AddIcon(string name, Vector3 place)
    {
        var icon = Tables.LevelBuildInfoPrefab!.Instantiate(icons);
        icon.Require<Picture>().Texture = MissionViews.IconOf(e_ResourceType.ICON_BUILD, name);
        (icon.LocalPosition, icon.LocalScale) = (place, new(IconScale));
    }

    [Template(PanelNames.SharedFolder + "LevelBuildInfoImg")]
    static Node IconLayout() => Picture(190);

    [Template(PanelNames.Folder + nameof(LevelBuildInfo))]
    Node Layout()
    {
        var box = Box(
            0,
            0,
            backImg = Sprite(Skin.Plate, 520, RowStep).At(0, 0),
            Heading(Texts.LevelUnlocks, 32).At(0, -44),
            icons = Spot("Icons").At(-ColumnStep, -135)
        );
        // The plate grows downwards from the box's top edge, so that every row of icons lies on it.
        backImg.Pivot = Pivot.Top;
        backImg.Node.LocalPosition = Vector3.Zero;
        return box;
    }
}
