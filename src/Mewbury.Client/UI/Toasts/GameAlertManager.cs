namespace Mewbury.Client.UI;

/// <summary>How a toast comes and goes.</summary>
public enum GameAlertType
{
    TOAST_TOP = 0,
    TOAST_BOTTOM = 1,
    TOAST_CENTER = 2,
    SLIDE_LEFT = 3,
    SLIDE_RIGHT = 4,
}

/// <summary>Shows one short message at a time over everything; a new one replaces it.</summary>
public sealed class GameAlertManager : QzSingleton<GameAlertManager>
{
    private const int ToastFontSize = 40;
    private const int ToastDepth = 9500;

    private Template? gameAlertPrefab;
    private Node? gameAlertObj;
    private GameAlertPrefab? gameAlert;
    private Node toastRoot = null!;

    /// <summary>The larger size of the messages that stand over a full screen.</summary>
    public const int LargeFontSize = 50;

    /// <summary>The usual toast: in the centre, for a second.</summary>
    public static void Toast(string text) => Instance.StartGameAlert(GameAlertType.TOAST_CENTER, text);

    /// <summary>A message that slides in from the right for a second, in the larger size unless told otherwise.</summary>
    public static void Slide(int label, int fontSize = LargeFontSize) =>
        Instance.StartGameAlert(GameAlertType.SLIDE_RIGHT, Lang.Text(label), fontSize: fontSize);

    public void StartGameAlert(
        GameAlertType type,
        string msg,
        float duration = 1,
        int fontSize = ToastFontSize,
        int depth = ToastDepth
    )
    {
        ChangeSceneCallback();
        if (!gameAlert.Exists())
        {
            gameAlertObj.OrNull()?.Destroy();
            gameAlertObj = GetGameAlertPrefab().Instantiate(toastRoot);
            gameAlert = gameAlertObj.Require<GameAlertPrefab>();
        }
        else
            gameAlertObj?.SetParent(toastRoot);
        gameAlert.SetGameAlert(type, msg, duration, fontSize, depth);
        gameAlert.StartGameAlertAni();
    }

    public Template GetGameAlertPrefab() => gameAlertPrefab ??= Templates.At(GameAlertPrefab.Path);

    /// <summary>Puts the toasts in front of the current scene's screens.</summary>
    public void ChangeSceneCallback() =>
        Node.LocalPosition = UiManager.Instance.GetUiRoot2D().LocalPosition - 5 * Vector3.UnitZ;

    protected override void OnCreated()
    {
        base.OnCreated();
        toastRoot = UiRoot.Create("Toasts").Node;
        toastRoot.SetParent(Node);
    }
}
