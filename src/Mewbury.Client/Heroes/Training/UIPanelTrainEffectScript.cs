/*
 * Plays the celebration over the training screen after a grade-up or a merge. ShowGradeUpEffect
 * fills the panel and then starts three things that run side by side: delayed stars, a particle
 * burst and a countdown that reveals the cat. PlayEffectTime is shared between the countdown and
 * OnClick, which ignores taps until it reaches 0. Closing gives back the cat model and the chat
 * and returns the screen to its training menu.
 */
namespace Mewbury.Client.Characters;

/// <summary>The celebration after a new star or a merge: the cat, its rarity, its stars one by one, and a burst.</summary>
public sealed class UIPanelTrainEffectScript : UIPanelWithUICat
{
    public const int GradeUpKind = 1;
    public const int MixKind = 2;
    const int Depth = 3500;
    const int StartSound = Sounds.Evolution;
    const int StarSound = Sounds.StarsGained;
    /// <summary>
    /// Rounds of about one second each. The cat appears in the round that starts at 3, so about two
    /// seconds in, and the prompt to tap follows the fifth round.
    /// </summary>
    const int Countdown = 5;
    const int ModelShowsAt = 3;
    const int StarSpacing = 110;
    const int MostStars = 7;
    /// <summary>
    /// Star i starts at 3.2 + 0.3 × i seconds, so the third comes at 3.8. The step is also the
    /// length of each star's fade, so one settles as the next begins.
    /// </summary>
    const float FirstStarSeconds = 3.2f;
    const float StarStepSeconds = 0.3f;
    const int TooltipMargin = 410;
    const float StageHeight = 480;
    const float TitleWidth = 760;
    static readonly Color Night = Theme.Ink.Deep().WithAlpha(0.9f);

    // The cats' rig calls the celebration of a new star by this name.
    const string Celebration = CachingStr.animLevelUp;
    const string Burst = "Eff_Evolve_Particle_Only";
    static readonly Vector3 BurstAt = new(0, 0.4f, 0);

    public Label TitleLabel = null!;
    public Label heroJobLabel = null!;
    public Label heroRareLabel = null!;
    public Node Star_BG = null!;
    public Node[] StarGroup = [];
    public Node heroModelFrame = null!;
    public s_HeroData p_heroData;
    public Label labelClick = null!;

    /// <summary>Holding the new cat shows its skills, as they stand at the start of its grade.</summary>
    public Node tooltipObj = null!;
    public Node? cur_PlayEffect;
    public int grade_HeroIndex;
    /// <summary>
    /// It doubles as the lock on closing: a tap counts only below 1, which comes about four seconds
    /// after the start.
    /// </summary>
    public int PlayEffectTime = Countdown;
    public int charIndex;

    static UserDataManager User => UserDataManager.Instance;

    public static UIPanelTrainEffectScript Build()
    {
        UIPanelTrainEffectScript panel = new();
        panel.StarGroup = GradeMarks.Make(MostStars, 90);
        var stage = Stage(640, StageHeight, CatHeight);
        panel.gUICatParentTrf = stage;
        // ModelHolder reads this frame while the column below is being built, so it has to be set
        // first, as StarGroup must be before its holder.
        panel.heroModelFrame = stage.Node.Parent!;
        var body = Column(
            12,
            Ribbon(panel.TitleLabel = Lettering(size: 56), TitleWidth),
            panel.ModelHolder(),
            panel.heroJobLabel = Outlined(size: 56),
            panel.heroRareLabel = Outlined(size: 36).Hidden(),
            (panel.Star_BG = GradeMarks.Holder(panel.StarGroup, StarSpacing, 90)).Require<Widget>(),
            panel.labelClick = Outlined(Texts.TrainTouchToGoOn, 30)
        );
        // The whole window turns to the celebration: the training screen only glimmers behind it.
        return Layer(Backdrop(panel.OnClick), Wallpaper(Night), body).Node.Add(panel);
    }

    /// <summary>The cat's stand, which a hold asks for the cat's skills and a tap closes like the rest of the panel.</summary>
    Widget ModelHolder()
    {
        var holder = Stack(Shine(600).Node, heroModelFrame).With(out HitArea _).With(out QzItemInfoScript info);
        info.onClickEvent = OnClick;
        tooltipObj = holder.Node;
        return holder;
    }

    /// <summary>The guild's chat, which the celebration covers while it lasts.</summary>
    static void ShowChat(bool shown) => SocketIOManager.Instance.uiChat.OrNull()?.SetActive(shown);

    /// <summary>
    /// The cat must already hold its new grade in the player's data, because stars, skills and name
    /// are read from there by its user index. A kind other than the two known ones leaves the title
    /// as it was.
    /// </summary>
    public void ShowGradeUpEffect(int userIndex, int kind)
    {
        ShowChat(false);
        Node.Require<Panel>().Depth = Depth;
        Sfx.Play(StartSound);
        (PlayEffectTime, grade_HeroIndex) = (Countdown, userIndex);
        if (kind is GradeUpKind or MixKind)
            TitleLabel.Text = Lang.Text(kind == MixKind ? Texts.TrainMixDone : Texts.TrainGradeUpDone);
        var hero = User.GetUserHeroDataByUserIndex(userIndex);
        charIndex = hero.heroIndex;
        p_heroData = GameDataManager.Instance.GetCharAllDataByCharIndex(charIndex);
        var shown = hero;
        // The tooltip takes the points at which the grade starts instead of the cat's present
        // ones: grade 3 reads the third entry of the table row, or 0 if the row has none.
        shown.point_tot = TrainingRules.GradeStart(p_heroData, hero.grade);
        tooltipObj
            .Require<QzItemInfoScript>()
            .SetItemInfo(p_heroData, shown, QzItemInfoScript.SkillsOnLeft, TooltipMargin);
        heroJobLabel.Text = hero.ShownName;
        // The model has to be loaded before it can be hidden, as HideModel passes over a missing
        // cat; it then waits for the countdown.
        SetUICatByCatGUID(CachingStr.animIdle, userIndex, true, false, null);
        HideModel();
        ShowRarity(p_heroData.rare);
        labelClick.SetActive(false);
        GradeMarkReposition(hero.grade);
        PlayGradeUpEffect();
        // The countdown was reset above; starting this with a 0 left from the last showing would
        // skip straight to the prompt.
        Run(PlayEffectMan());
    }

    void ShowRarity(int rare)
    {
        heroRareLabel.SetActive(rare > CatRules.NormalRarity);
        if (rare == CatRules.TopRarity)
            (heroRareLabel.Text, heroRareLabel.Color) = (Lang.Text(Texts.HotelLegend), Color.Hex(0xFF7A39));
        else if (rare == CatRules.RareRarity)
            (heroRareLabel.Text, heroRareLabel.Color) = (Lang.Text(Texts.HotelRare), Color.Hex(0x00C791));
    }

    /// <summary>
    /// Stars are laid out for the grade, then made invisible and twice their size, so that each
    /// shrinks into place as it fades in. A grade above the number of marks animates only the marks
    /// there are.
    /// </summary>
    public void GradeMarkReposition(int grade)
    {
        GradeMarks.Show(StarGroup, grade, StarSpacing);
        for (var star = 0; star < Math.Min(grade, StarGroup.Length); star++)
        {
            // Declared inside the loop, so each delayed action keeps its own star; the loop
            // variable is shared and would have moved on by then.
            var mark = StarGroup[star];
            mark.Require<Widget>().Alpha = 0;
            mark.LocalScale = new(2);
            int index = star;
            After(
                FirstStarSeconds + StarStepSeconds * index,
                () =>
                {
                    mark.FadeTo(1, StarStepSeconds);
                    mark.ScaleTo(Vector3.One, StarStepSeconds);
                    Sfx.Play(StarSound);
                }
            );
        }
    }

    public void PlayGradeUpEffect()
    {
        // The last burst is removed first, or each showing would leave another one in the frame.
        cur_PlayEffect.OrNull()?.Destroy();
        cur_PlayEffect = CatScreens.MakeEffect(Burst, heroModelFrame);
        cur_PlayEffect.LocalPosition = BurstAt;
        cur_PlayEffect.SetActive(true);
    }

    IEnumerator PlayEffectMan()
    {
        while (PlayEffectTime > 0)
        {
            // The value is compared before it is lowered: 5 and 4 do nothing, while 3, 2 and 1
            // each show the model, which is harmless when repeated.
            if (PlayEffectTime-- <= ModelShowsAt)
                ShowModel();
            yield return Wait.Seconds(1);
        }
        labelClick.SetActive(true);
        // The cat may be gone by the end of the wait, so it is checked again before it is
        // animated.
        if (gUICat.Exists() && charIndex != 0)
            gUICat.PlayAnimation(Celebration);
    }

    public void ShowModel() => gUICat.OrNull()?.Node.SetActive(true);

    public void HideModel() => gUICat.OrNull()?.Node.SetActive(false);

    public void OnClick()
    {
        if (PlayEffectTime >= 1)
            return;
        Node.SetActive(false);
        ShowChat(true);
        RetrieveUICat();
        var state = StateManager.Instance;
        // Only a celebration opened by the training screen restores its menu, and the page reopens
        // at the job group of the cat just shown. The state kept as next is cleared in either
        // case, so that no later popup returns to a stale one.
        if (
            state.GetLevel_3_State()
            is LEVEL3_WORK_STATE.L3_OPEN_POPUP_GRADE_EFFCT
                or LEVEL3_WORK_STATE.L3_OPEN_POPUP_MIX_EFFCT
        )
        {
            state.SetLevel_3_State(LEVEL3_WORK_STATE.L3_OPEN_MENU_TRAINING_MAN);
            Node.GetInParents<UIPanelTrainingMainScript>()?.StartTrainingHeroManage(p_heroData.jobGroup);
        }
        state.SetLevel_3_State_Next(LEVEL3_WORK_STATE.L3_NO_WORK);
    }
}
