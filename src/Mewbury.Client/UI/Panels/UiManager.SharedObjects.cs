namespace Mewbury.Client.UI;

// The objects that many screens share, and carrying the screens across a scene change.
public sealed partial class UiManager
{
    private const string UnknownNameError = "----------GetUIPanelName err -------";
    private const int DragLayerDepth = 2000;

    /// <summary>The instant-finish tooltip of the third production screen, while it shows.</summary>
    public Node? v3ToolTip;

    private Node keptRoot = null!;
    private Node? uiDragItemRoot;
    private Node? uiProductDrag;
    private Node? uiProductV2Drag;
    private Node? uiItemInfoPrefab;
    private UIProductDrag? uIProductDragScrt;
    private UIProductV2Drag? uIProductV2DragScrt;
    private WareInfo? wareInfo;
    private List<s_ProductV2UiData> productV2UiAllData = [];

    /// <summary>The display rows of the second kind of factories, which the table loader fills.</summary>
    public List<s_ProductV2UiData> ProductV2UiAllData
    {
        get => productV2UiAllData;
        set => productV2UiAllData = value;
    }

    public bool IsItemTooltipShown => uiItemInfoPrefab.OrNull()?.IsActive == true;

    private static FieldInputManager? TownInput => FieldInputManager.Existing;

    public static UIChat? ChatWindow => SocketIOManager.Instance.uiChat.OrNull();

    private static Node? ShownQuestBalloon => QuestManager.Instance.ShownQuestBalloon;

    /// <summary>Brings the guild chat back, if there is one.</summary>
    public static void ShowChatWindow() => ChatWindow?.SetActive(true);

    public Node GetUIProductDrag() =>
        uiProductDrag = uiProductDrag.OrNull() ?? MakeHidden(panelPrefabUrl + "UIProductDrag");

    public Node GetUIProductV2Drag() =>
        uiProductV2Drag = uiProductV2Drag.OrNull() ?? MakeHidden(panelPrefabUrl + "UIProductV2Drag");

    public UIProductDrag GetUIProductDragScrt() =>
        uIProductDragScrt = uIProductDragScrt.OrNull() ?? GetUIProductDrag().Get<UIProductDrag>()!;

    public UIProductV2Drag GetUIProductV2DragScrt() =>
        uIProductV2DragScrt = uIProductV2DragScrt.OrNull() ?? GetUIProductV2Drag().Get<UIProductV2Drag>()!;

    public bool GetUIProductDragState() => uiProductDrag.OrNull()?.IsActive == true;

    public bool GetUIProductV2DragState() => uiProductV2Drag.OrNull()?.IsActive == true;

    public Node UiItemInfoPrefab() =>
        uiItemInfoPrefab = uiItemInfoPrefab.OrNull() ?? MakeHidden(QzItemInfoTooltip.Path);

    /// <summary>A new skill tooltip, which the caller owns.</summary>
    public Node GetTooltipSkill() => Templates.At(panelPrefabUrl + "ToolTipSkill").Instantiate();

    public Node GetTooltipSkillDungeon() => Templates.At(panelPrefabUrl + "ToolTipSkill_Dungeon").Instantiate();

    public Template? GetTutorialGuideAnimationByName(string name) =>
        Assets.Find<Template>($"{panelPrefabUrl}TutorialGuideAni/{name}");

    public WareInfo GetWareInfo() => wareInfo = wareInfo.OrNull() ?? Lookup<WareInfo>(e_UiPanel.WareInfo)!;

    public Node GetQzCutScene() => GetUiTargetObj();

    /// <summary>The layer that dragged items are carried on.</summary>
    public Node GetDragItemGroup()
    {
        uiDragItemRoot = uiDragItemRoot.OrNull() ?? AddChild(GetUiRoot2D(), "Panel_DragItemRoot");
        uiDragItemRoot.GetOrAdd<Panel>().Depth = DragLayerDepth;
        return uiDragItemRoot;
    }

    public void HideItemTooltip() => uiItemInfoPrefab.OrNull()?.SetActive(false);

    /// <summary>Shows the shared item tooltip at an icon, or hides it.</summary>
    public void UiItemInfoTooltip(Node parent, int materialIndex, bool active, e_UITooltipType kind, bool showAmount)
    {
        HideItemTooltip();
        if (materialIndex == 0 || !active)
            return;
        var tooltip = UiItemInfoPrefab();
        // Above everything of the screen, so that a neighbouring list does not cut into the box.
        var screen = parent.GetInParents<QzUIPanelDepthScript>()?.Node ?? parent.GetInParents<Panel>()!.Node;
        tooltip.SetParent(parent.GetInParents<QzUIPanelDepthScript>()?.Node ?? GetUiRoot2D());
        tooltip.Get<Panel>()!.Depth = screen.AllInChildren<Panel>().Max(panel => panel.Depth) + 1;
        tooltip.LocalScale = Vector3.One;
        tooltip.Get<QzItemInfoTooltip>()!.StartQzItemInfoTooltip(parent, materialIndex, kind, showAmount);
    }

    public s_ProductV2UiData ProductV2UiDataByUnitIndex(int unitIndex)
    {
        if (productV2UiAllData.Count == 0)
            LocalJsonCallManager.Instance.GetFieldProductV2UiData();
        return productV2UiAllData.FirstOrDefault(row => row.unitIndex == unitIndex, new());
    }

    public void SetUIMainUserProfile(int pictureIndex) =>
        GetUiMainScript().userTexture.Texture = GameDataManager.Instance.GetProfileTexture(
            pictureIndex,
            (int)UserDataManager.Instance.UserGuid
        );

    public void SetUIMainFriendProfile(int pictureIndex)
    {
        var picture = GameDataManager.Instance.GetProfileTexture(
            pictureIndex,
            (int)SocialManager.Instance.visitFriendData.friendUserId
        );
        GetUiMainScript().friendTexture.Texture = picture is null
            ? null
            : GameUtilManager.Instance.CreateCircularTexture(picture);
    }

    public void ShowLocalClock(bool show) => GetUIPanelGameObject(e_UiPanel.LocalClock)?.SetActive(show);

    public void ActiveLoadingUI(bool active) => CheckCreateUIPanelGameObject(e_UiPanel.Loading)?.SetActive(active);

    /// <summary>Moves the loading screen into the scene, or under the manager to outlive it.</summary>
    public void ResetLoadingObject(bool active)
    {
        if (CheckCreateUIPanelGameObject(e_UiPanel.Loading) is not { } loading)
            return;
        Carry(loading, active);
        loading.LocalPosition = Vector3.Zero;
    }

    /// <summary>Moves the cached screens into the scene, or hides them under the manager to outlive it.</summary>
    public void ResetUiObject(bool active)
    {
        foreach (var (type, panel) in CachedPanelsExcept(e_UiPanel.QzPopupError, e_UiPanel.Loading))
        {
            if (!active)
                panel.SetActive(false);
            Carry(panel, active);
            if (active && type == e_UiPanel.Main)
                panel.LocalPosition = Vector3.Zero;
            if (active && type == e_UiPanel.WareInfo)
                panel.Get<WareInfo>()?.SetWareInfo();
        }
        if (uiProductDrag.OrNull() is { } ring)
            Carry(ring, active);
    }

    /// <summary>Makes the two heaviest screens ahead of their first use.</summary>
    public void UiManagerFirstCall()
    {
        DisableLoadingActiveUI();
        Run(MakeAhead(e_UiPanel.Building, e_UiPanel.Training));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // A root of its own keeps the loading screen in view between two scenes.
        keptRoot = UiRoot.Create("Kept screens").Node;
        keptRoot.SetParent(Node);
    }

    protected override void OnUpdate()
    {
        ReleaseLockOfVanishedPanel();
        SortBalloonsWhenDue();
    }

    private IEnumerator MakeAhead(params e_UiPanel[] panels)
    {
        foreach (var panel in panels)
        {
            yield return null;
            GetUIPanelGameObject(panel);
        }
    }

    private void Carry(Node node, bool intoScene) => node.SetParent(intoScene ? GetUiRoot2D() : keptRoot);

    private static Node AddChild(Node parent, string name) => new(name, parent) { Layer = parent.Layer };

    private Node MakeHidden(string path)
    {
        var node = Templates.At(path).Instantiate(GetUiRoot2D());
        node.SetActive(false);
        return node;
    }
}
