using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>One side of the confirmation of a building's cat: its model, name, stars, skills and place of work.</summary>
public sealed class CatComparison : Element
{
    const int MostSkills = 3;
    const int StarSpacing = 45;
    const float LockedAlpha = 0.5f;

    readonly Sprite[] skillSprite = new Sprite[MostSkills];
    readonly Label[] skillLabel = new Label[MostSkills];
    Label npcName = null!;
    Node npcRank = null!;
    Picture workPlaceTexture = null!;
    Node offObj = null!;

    /// <summary>Where the cat's model stands.</summary>
    public Node Floor { get; private set; } = null!;

    public static CatComparison Build(int caption, Tone tone)
    {
        var side = new CatComparison();
        return Card(
                side.Floor = Stage(560, 290, UIPanelWithUICat.CatHeight),
                side.npcRank = CatFaces.Stars(46),
                side.npcName = Heading().Sized(520, 48),
                Many(
                    MostSkills,
                    i =>
                        Row(
                            10,
                            side.skillSprite[i] = Icon(size: 44),
                            side.skillLabel[i] = Text(size: 27).Sized(490, 44).Left()
                        )
                )
            )
            .Spaced(6)
            .Holding(
                Tag(caption, tone).At(Pivot.TopLeft),
                Slot(110, side.workPlaceTexture = Picture(92), side.offObj = Note(Texts.CatIsFree)).At(Pivot.TopRight)
            )
            .Node.Add(side);
    }

    public void Show(s_UserHeroData cat)
    {
        npcName.Text = cat.ShownName;
        Util.GradeMarkReposition(npcRank, cat.grade, StarSpacing, 0);
        offObj.SetActive(cat.useWorkPlaceIndex == 0);
        workPlaceTexture.Texture =
            cat.useWorkPlaceIndex == 0 ? null : GameResManager.Instance.GetWorkPlaceTexByGuid(cat.useWorkPlaceIndex);
        SetBuffLabel(cat);
    }

    void SetBuffLabel(s_UserHeroData cat)
    {
        var skills = cat.Skills.ToList();
        for (int i = 0; i < MostSkills; i++)
        {
            skillLabel[i].Node.Parent!.SetActive(i < skills.Count);
            if (i >= skills.Count)
                continue;
            (skillSprite[i].SpriteName, skillLabel[i].Alpha) =
                i < cat.rare ? (skills[i].icon, 1) : ("locked", LockedAlpha);
            skillLabel[i].Text = skills[i].desc.Replace("{0}", $"{cat.AmountOf(skills[i])}");
        }
    }
}
