namespace Mewbury.Client.Town;

/// <summary>Short names for the managers and pictures that every building screen uses.</summary>
internal static class Services
{
    public static StateManager State => StateManager.Instance;
    public static UiManager Ui => UiManager.Instance;
    public static FieldUnitManager Units => FieldUnitManager.Instance;
    public static UserDataManager User => UserDataManager.Instance;
    public static GameDataManager Holder => GameDataManager.Instance;
    public static LocalJsonCallManager Loader => LocalJsonCallManager.Instance;
    public static GameUtilManager Util => GameUtilManager.Instance;
    public static DBSendManager Requests => DBSendManager.Instance;
    public static FieldInputManager TownInput => FieldInputManager.Instance;
    public static TownSkinManager Skins => TownSkinManager.Instance;
    public static TutorialManager Tutorial => TutorialManager.Instance;
    public static QuestManager Quests => QuestManager.Instance;

    /// <summary>How near the camera comes to a unit that a screen points at.</summary>
    public const float CloseUp = 0.7f;

    const float CloseUpSpeed = 20;

    /// <summary>The building shop while it is open, also when it has slid away for a placement.</summary>
    public static UIBuilding? OpenShop => Ui.Shown<UIBuilding>(e_UiPanel.Building);

    /// <summary>Glides the town camera to a unit or an object that a screen points at, leaving the zoom as it is.</summary>
    public static void GlideCloseTo(Node? target) => Util.FieldCamMoveToTarget(target, false, CloseUp, CloseUpSpeed);

    public static Texture? BuildIcon(string? name, int bundle = 0) => IconOf(e_ResourceType.ICON_BUILD, name, bundle);

    public static Texture? ItemIcon(string? name) => IconOf(e_ResourceType.ICON_ITEM, name, 0);

    public static Texture? CharIcon(string? name) => IconOf(e_ResourceType.ICON_CHAR, name, 0);

    /// <summary>Opens a screen that keeps the pointer from the town.</summary>
    public static T OpenFull<T>(e_UiPanel panel)
        where T : Component, new()
    {
        State.activeFullUI = true;
        return Ui.Open<T>(panel);
    }

    static Texture? IconOf(e_ResourceType kind, string? name, int bundle) =>
        string.IsNullOrEmpty(name) ? null : GameResManager.Instance.LoadTextureResAssetBundle(kind, name, bundle);
}
