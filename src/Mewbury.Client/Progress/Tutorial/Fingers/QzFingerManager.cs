namespace Mewbury.Client.Progress;

/// <summary>Makes the pointing fingers. It owns one at a time: asking for another removes the last.</summary>
[ManagerName("_QzFingerManager")]
public sealed class QzFingerManager : NamedManager<QzFingerManager>
{
    public const string Folder = "Prefabs/UI_Tutorial/";

    const int FirstLevelWithoutHints = 5;
    const int OverScreenDepth = 3000;

    Template? dragFingerOBj,
        clickFingerOBj,
        arrowFingerOBj;
    public readonly List<Node> fingerList = [];

    public bool ActiveFinger =>
        TutorialGate.IsLocking
        || !UiManager.Instance.uiPanelActiveList.Exists(panel =>
            panel.OrNull()?.Get<QzUIPanelDepthScript>()?.PanelType is e_UiPanel.UpgradeInfo or e_UiPanel.Popup
        );

    /// <summary>Whether the player still gets the fingers that are mere hints.</summary>
    public bool FingerAniEnable => UserDataManager.Instance.UserLevel < FirstLevelWithoutHints;

    public Template GetFingerObj() => dragFingerOBj ??= Templates.At(TutorialFingerScript.Path);

    public Template GetClickFingerObj() => clickFingerOBj ??= Templates.At(TutorialClickFingerScript.Path);

    public Template GetArrowFingerObj() => arrowFingerOBj ??= Templates.At(FingerLooks.ArrowFingerPath);

    public void DeleteAllFinger()
    {
        fingerList.ForEach(finger => finger.OrNull()?.Destroy());
        fingerList.Clear();
    }

    public void FingerAniFieldDrag(Node baseObj) => Hint(() => Drag(baseObj).FingerAniFieldDrag(baseObj));

    public void FingerAniMotionTypeProductionOne(Node baseObj) =>
        Drag(baseObj).FingerAniMotionTypeProductionOne(baseObj);

    public void FingerAniMotionTypeMultiProductionOne(Node baseObj) =>
        Drag(baseObj).FingerAniMotionTypeMultiProductionOne(baseObj);

    public void FingerAniMotionTypeProductionOneEnd(Node baseObj) =>
        Hint(() => Drag(baseObj).FingerAniMotionTypeProductionOneEnd(baseObj));

    public void FingerAniMotionTypeProductionTwo(Node baseObj) =>
        Hint(() => Drag(baseObj).FingerAniMotionTypeProductionTwo(baseObj));

    public void FingerAniMotionTypeProductionThree(Node baseObj) =>
        Drag(baseObj).FingerAniMotionTypeProductionThree(baseObj);

    public void FingerAniMotionTypeStartPos(Node baseObj, Vector3 start) =>
        Drag(baseObj).FingerAniMotionTypeStartPos(baseObj, start);

    public void FingerAniMotionTypeAnimalUpgrade(Node baseObj) =>
        Drag(baseObj).FingerAniMotionTypeAnimalUpgrade(baseObj);

    public void FingerAniMotionClick(Node baseObj) => Hint(() => Finger3DayAniMotionClick(baseObj));

    public void Finger3DayAniMotionClick(Node baseObj)
    {
        var finger = Pulsing(Replace(GetClickFingerObj(), baseObj));
        if (
            TutorialManager.Instance.tutorialData
            is { finger_type: FingerType.OverThirdLine }
                or { finger_type: FingerType.ScreenWithCard, finger_position_type: FingerPositionType.Card }
        )
            finger.Require<Panel>().Depth = OverScreenDepth;
    }

    /// <summary>A click finger under the root, which the caller places.</summary>
    public Node TutorialFingerAniMotionClick(float posX, float posY) =>
        Pulsing(Replace(GetClickFingerObj(), UiManager.Instance.GetUiRoot2D()));

    /// <summary>A click finger over the town, which the caller owns.</summary>
    public Node TutorialStartUnitFingerAniMotionClick() =>
        Pulsing(UiManager.Instance.AddFieldHud(e_FieldBalloonGroup.TutoStartHUD, GetClickFingerObj()));

    public Node TutorialFingerAniMotionProduct()
    {
        FingerAniMotionTypeProductionOne(UiManager.Instance.GetUIProductDrag());
        return fingerList[^1];
    }

    /// <param name="direction">2 points down, 3 right, 4 left, and anything else up.</param>
    public Node TutorialFingerAniMotionArrow(int direction)
    {
        var finger = Replace(GetArrowFingerObj(), UiManager.Instance.GetUiRoot2D());
        finger.Child(0).Require<Sprite>().FlipX = direction == 4;
        finger.LocalEuler =
            Vector3.UnitZ
            * direction switch
            {
                2 => 180,
                3 => 270,
                4 => 90,
                _ => 0,
            };
        return finger;
    }

    protected override void OnUpdate()
    {
        for (int i = fingerList.Count - 1; i >= 0; i--)
        {
            var finger = fingerList[i].OrNull();
            if (finger is null || finger.Get<TutorialFingerScript>() is { HasLostItsBase: true })
            {
                finger?.Destroy();
                fingerList.RemoveAt(i);
            }
            else
                finger.Require<Panel>().Alpha = ActiveFinger ? 1 : 0;
        }
    }

    static Node Pulsing(Node finger)
    {
        finger.Require<TutorialClickFingerScript>().StartTutorialClickFinger(0, false);
        return finger;
    }

    void Hint(Action show)
    {
        DeleteAllFinger();
        if (FingerAniEnable)
            show();
    }

    TutorialFingerScript Drag(Node baseObj) => Replace(GetFingerObj(), baseObj).Require<TutorialFingerScript>();

    Node Replace(Template template, Node parent)
    {
        DeleteAllFinger();
        var finger = template.Instantiate(parent);
        fingerList.Add(finger);
        return finger;
    }
}
