using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Production;

/// <summary>The cat that works in a building, with the skills that count there; or the empty place for one.</summary>
public sealed class ManagerCatCard : Element
{
    /// <summary>The stars are drawn 40 wide, so they stand further apart than the usual 22.</summary>
    const int StarSpacing = 34;
    const float SkillBackSize = 46;

    /// <summary>The types of the skills that are listed, in order.</summary>
    public readonly List<int> BuffSkillTypes = [];

    readonly Sprite[] skillSprite = new Sprite[CatRules.MostSkills];
    readonly Label[] skillLabel = new Label[CatRules.MostSkills];

    /// <summary>The disc behind each listed skill's icon.</summary>
    readonly Sprite[] skillNormalBGObj = new Sprite[CatRules.MostSkills];
    Node gNameObj = null!;
    Node gSkillGroupObj = null!;

    /// <summary>The notice that stands where the skills would be when no cat works here.</summary>
    Node gNonSkillObj = null!;
    Node gCatOnObj = null!;
    Node gCatOffObj = null!;
    Picture gCatTexture = null!;
    Sprite gBackRoundSprite = null!;
    Label gCatNameLabel = null!;
    Label jobLabel = null!;
    Node gCatStarTrf = null!;
    Node gNonLabel = null!;
    Node gCatEffTrf = null!;
    Node fingerPlace = null!;
    Node? gCatEff;
    int catGuid;

    /// <summary>The card, under a heading of its own at the top of its plate when one is given.</summary>
    public static ManagerCatCard Build(Action onPick, Action onProfile, Label? heading = null)
    {
        var card = new ManagerCatCard();
        // The card closes up around the skills that count here, so one skill does not sit in room for three.
        var places = Stack(
                card.gCatOnObj = card.CatLayout(onPick, onProfile),
                card.gCatOffObj = card.EmptyLayout(onPick)
            )
            .Hug();
        return (heading is null ? Plate(places) : Plate(heading, places)).Hug().Node.Add(card);
    }

    public void Show(s_UserHeroData cat, FieldUnit unit)
    {
        catGuid = cat.index;
        gCatOnObj.SetActive(catGuid != 0);
        gCatOffObj.SetActive(catGuid == 0);
        gNonSkillObj.SetActive(catGuid == 0);
        gSkillGroupObj.SetActive(catGuid != 0);
        gNameObj.SetActive(catGuid != 0);
        SetSkill(cat, unit);
        if (catGuid == 0)
            return;
        (gCatNameLabel.Text, jobLabel.Text) = (cat.ShownName, cat.JobName);
        gBackRoundSprite.SpriteName = CatFaces.BackOf(cat);
        Util.GradeMarkReposition(gCatStarTrf, cat.grade, StarSpacing, 0);
        Holder.SetCatEachPortrait(cat.index, gCatTexture);
    }

    /// <summary>Points at the empty place, unless the tutorial has a finger of its own out.</summary>
    public void ShowFinger(int depth, int direction)
    {
        HideFinger();
        if (!TutorialGate.IsLocking && catGuid == 0)
            TutorialFingers.Make(fingerPlace)?.StartTutorialClickFingerDepth(depth, direction);
    }

    public void HideFinger() => fingerPlace.DestroyChildren();

    public void Sparkle() => Sparkles.Play(ref gCatEff, gCatEffTrf);

    public void ReturnEffect() => Sparkles.Return(ref gCatEff);

    /// <summary>Draws the eye to the listed skills of these types.</summary>
    public void Pulse(int[] skillTypes)
    {
        foreach (var (i, _) in BuffSkillTypes.Index().Where(skill => skillTypes.Contains(skill.Item)))
            skillLabel[i].Node.Parent!.Bounce(0.6f);
    }

    public void OpenProfile(bool fullScreen)
    {
        if (catGuid == 0)
            return;
        Ui.Open<UIPanelCatManager>(e_UiPanel.CatManager).Open();
        Ui.Open<UIPanelCatProfile>(e_UiPanel.CatProfile).StartUI(catGuid, false, false, fullScreen);
    }

    void SetSkill(s_UserHeroData cat, FieldUnit unit)
    {
        var skills = cat.OpenSkills.Where(skill => cat.Serves(skill, unit.unit_index)).ToList();
        BuffSkillTypes.Clear();
        BuffSkillTypes.AddRange(skills.Select(skill => skill.type));
        gNonLabel.SetActive(skills.Count == 0);
        for (int i = 0; i < CatRules.MostSkills; i++)
        {
            skillLabel[i].Node.Parent!.SetActive(i < skills.Count);
            skillNormalBGObj[i].SetActive(i < skills.Count);
            if (i < skills.Count)
                (skillSprite[i].SpriteName, skillLabel[i].Text) = (
                    skills[i].icon,
                    Util.GetSkillInfoProductText(skills[i].type, cat.AmountOf(skills[i]))
                );
        }
    }

    Widget CatLayout(Action onPick, Action onProfile) =>
        Column(
                4,
                Stack(
                        gBackRoundSprite = Sprite(Skin.Slot, 190, 190),
                        gCatTexture = Picture(170),
                        gCatEffTrf = Spot("Effect")
                    )
                    .Sized(190, 190)
                    .Holding(gCatStarTrf = CatFaces.Stars(40).Corner(Pivot.Bottom, 0, 8)),
                Space(8),
                gNameObj = Column(2, gCatNameLabel = Heading().Sized(320, 48), jobLabel = Note().Sized(320, 34)),
                gSkillGroupObj = Well(
                        Many(
                            CatRules.MostSkills,
                            i =>
                                Row(
                                    8,
                                    Stack(
                                            skillNormalBGObj[i] = Icon(Skin.Circle, SkillBackSize).Tinted(Theme.Cream),
                                            skillSprite[i] = Icon(size: 38)
                                        )
                                        .Sized(SkillBackSize, SkillBackSize),
                                    skillLabel[i] = Outlined(size: 26).Sized(250, 40).Left()
                                )
                        ),
                        gNonLabel = Note(Texts.NoSkillForThisWork).Sized(300, 46)
                    )
                    .Spaced(2)
                    .Padded(14, 12)
                    .Hug()
            )
            .Hug()
            .Named("On")
            .Tap(onPick)
            .Holding(
                RoundButton("magnifying-glass-tilted-left", Tone.Info, onProfile, 68)
                    .Named("Profile")
                    .At(Pivot.TopRight)
            );

    Widget EmptyLayout(Action onPick) =>
        Column(
                14,
                Slot(190, Icon(Skin.Paw, 120).Tinted(Theme.Biscuit)).Holding(fingerPlace = Spot("Finger")),
                gNonSkillObj = Paragraph(Texts.ManagerWanted, 300, 2, 30),
                SmallButton(Texts.ChooseManager, Tone.Go, onPick).Pulse(1.05f)
            )
            .Named("Off")
            .Tap(onPick);
}
