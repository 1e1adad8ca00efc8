using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>A skill's row on a cat's card: the skill's icon while it is open, a lock while it is not.</summary>
public sealed record sDetailProfileSkillData(Node onObj, Node offObj, Sprite skillSprite, Label skillLabel);

/// <summary>One side of the confirmation of a building's cat: its model, name, stars, skills and place of work.</summary>
public sealed class CatComparison : Element
{
    public const int StarSpacing = 45;

    Picture workPlaceTexture = null!;
    Node offObj = null!;

    public Label npcName { get; private set; } = null!;
    public Node npcRank { get; private set; } = null!;
    public List<sDetailProfileSkillData> SkillRows { get; } = [];

    /// <summary>Where the cat's model stands.</summary>
    public Node Floor { get; private set; } = null!;

    public static CatComparison Build(int caption, Tone tone)
    {
        var side = new CatComparison();
        return Card(
                side.Floor = Stage(560, 290, UIPanelWithUICat.CatHeight),
                side.npcRank = CatFaces.Stars(46),
                side.npcName = Heading().Sized(520, 48),
                Many(CatRules.MostSkills, _ => side.SkillRow())
            )
            .Spaced(6)
            .Holding(
                Tag(caption, tone).At(Pivot.TopLeft),
                Slot(110, side.workPlaceTexture = Picture(92), side.offObj = Note(Texts.CatIsFree)).At(Pivot.TopRight)
            )
            .Node.Add(side);
    }

    /// <summary>Shows where the cat works, if anywhere.</summary>
    public void ShowWorkPlace(s_UserHeroData cat)
    {
        offObj.SetActive(cat.useWorkPlaceIndex == 0);
        workPlaceTexture.Texture =
            cat.useWorkPlaceIndex == 0 ? null : GameResManager.Instance.GetWorkPlaceTexByGuid(cat.useWorkPlaceIndex);
    }

    Widget SkillRow()
    {
        var (sprite, locked) = (Icon(size: 44), Icon("locked", 44));
        var label = Text(size: 27).Sized(490, 44).Left();
        SkillRows.Add(new(sprite.Node, locked.Node, sprite, label));
        return Row(10, Box(44, 44, sprite, locked), label);
    }
}
