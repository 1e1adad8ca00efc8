/*
 * Shows either a question mark or the resident cat over a house, depending on whether gCatData
 * holds a cat. StartHouseBubble loads the data, picks the group and lets the bubble follow its
 * target; for an empty house it goes straight on to the click. Clicks lead to the cat list, to a
 * guide when the population is full, or to the cat's profile. Showing and hiding the bubble also
 * run the unit's disableBubble and enableBubble callbacks.
 */
namespace Mewbury.Client.Town;

/// <summary>Floats over a house and tells which cat lives there.</summary>
public sealed class HouseBubble : Component
{
    public const string Path = PanelNames.SharedFolder + nameof(HouseBubble);

    const int StarSize = 22;
    const float StarHeight = 83;
    const float Lift = 0.3f;
    const int FingerDepth = 17;
    const int FingerDirection = 16;
    const int PopulationGuide = 2;
    const float GuideZ = -1000;

    public s_UserHeroData gCatData;
    /// <summary>
    /// A blank unit stands here from the start, as OnEnabled may read it before a house has been
    /// set.
    /// </summary>
    public FieldUnit gFieldUnit = new();
    public Node gCatArrangeObj = null!;
    public Node gCatInfoObj = null!;
    public Picture gCatFaceTexture = null!;
    public Button gCatProfileTexture = null!;
    public Node gCatStarTrf = null!;
    public Label gCatNameLabel = null!;
    public TutorialClickFingerScript gTutorialEff = null!;

    bool IsInhabited => gCatData.index != 0;

    public static void GradeMarkReposition(Node _selStarGroup, int _grade, int _itemSize) =>
        GameUtilManager.Instance.GradeMarkReposition(_selStarGroup, _grade, _itemSize, StarHeight);

    public void StartHouseBubble(Node _target, int _heroGuid, FieldUnit _fieldUnit)
    {
        // Hidden while gFieldUnit is still the old house, so that OnDisabled calls enableBubble
        // for that one; showing it below calls disableBubble for the new one.
        Node.SetActive(false);
        (gFieldUnit, gCatData) = (_fieldUnit, UserDataManager.Instance.GetUserHeroDataByUserIndex(_heroGuid));
        gCatArrangeObj.SetActive(!IsInhabited);
        gCatInfoObj.SetActive(IsInhabited);
        if (IsInhabited)
            ShowCat();
        var followComponent = Node.GetOrAdd<UIFollowTargetGapPosition>();
        (followComponent.target, followComponent.targetGapPos, followComponent.Enabled) = (
            _target,
            Vector3.UnitY * Lift,
            true
        );
        Node.SetActive(true);
        gTutorialEff.SetActive(!TutorialManager.Instance.TutorialState);
        if (gTutorialEff.Node.IsActive)
            gTutorialEff.StartTutorialClickFingerDepth(FingerDepth, FingerDirection);
        // An empty house has no cat to show, so the bubble closes again and the list or the guide
        // opens.
        if (!IsInhabited)
            OnTouchClick();
    }

    public void OnTouchClick()
    {
        Node.SetActive(false);
        long room = UserDataManager.Instance.GetTotalPopulationLimit - UserDataManager.Instance.GetCurrentPopulation;
        // A full town keeps a new cat from moving in, but not the list from opening for a house
        // that has one.
        if (room > 0 || IsInhabited)
        {
            UIPopupV3HeroScroll.Open().HouseHeroScrollStart(gCatData, gFieldUnit);
            return;
        }
        // The guide gets pop_incr less the room: with a limit of 20, a population of 22 and a
        // pop_incr of 3, room is -2 and the number is 5.
        UiManager
            .Instance.Open<UIUserGuidePopup>(e_UiPanel.UserGuide, GuideZ)
            .UIUserGuidePopupStart(PopulationGuide, gFieldUnit.pop_incr - (int)room, 0);
        FieldInputManager.Instance.obj_move_flag = false;
    }

    public void OnProfileClick()
    {
        if (IsInhabited)
            UiManager
                .Instance.Open<UIPanelCatProfile>(e_UiPanel.CatProfile)
                .StartUI(gCatData.index, false, false, false);
    }

    /// <summary>
    /// The callbacks run opposite to this bubble: showing it disables the unit's, hiding it enables
    /// that again.
    /// </summary>
    protected override void OnEnabled() => gFieldUnit.disableBubble?.Invoke(gFieldUnit.unit_index);

    protected override void OnDisabled() => gFieldUnit.enableBubble?.Invoke(gFieldUnit.unit_index);

    void ShowCat()
    {
        gCatNameLabel.Text = string.IsNullOrEmpty(gCatData.customName)
            ? GameDataManager.Instance.GetCharAllDataByCharIndex(gCatData.heroIndex).name
            : gCatData.customName;
        GradeMarkReposition(gCatStarTrf, gCatData.grade, StarSize);
        GameDataManager.Instance.SetCatEachPortrait(gCatData.index, gCatFaceTexture);
    }

    [Template(Path)]
    Node Layout()
    {
        var stars = Spot("Stars", Many(CatRules.TopGrade, _ => Icon(Skin.Star, 26)));
        var empty = Balloon(130, Icon("red-question-mark", 80)).Tap(OnTouchClick).At(0, 0);
        var inhabited = Spot(
            "Cat",
            Balloon(130, gCatFaceTexture = Picture(104)).Tap(OnTouchClick).At(0, 0),
            stars,
            (gCatNameLabel = Outlined()).At(0, 122),
            (gCatProfileTexture = RoundButton("magnifying-glass-tilted-left", Tone.Info, OnProfileClick, 64)).At(104, 0)
        );
        (gCatStarTrf, gCatArrangeObj, gCatInfoObj) = (stars, empty, inhabited);
        Node body = Spot("Bubble", empty, inhabited).At(0, 200);
        // Made under the body, so that the finger moves with the bubble.
        gTutorialEff = Assets.Instantiate(TutorialClickFingerScript.Path, body).Require<TutorialClickFingerScript>();
        return Spot(nameof(HouseBubble), body.Require<Widget>());
    }
}
