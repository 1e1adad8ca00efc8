using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Adventure;

/// <summary>
/// One icon of a main-screen shortcut list: a dungeon board, the animal dungeon, or a place of the season event,
/// with marks that tell what waits there.
/// </summary>
public sealed partial class DgShotcutPrefabScript : Component
{
    /// <summary>The index of the animal dungeon's icon and of the season event's main and point icons.</summary>
    public const int OtherPlace = -1;

    /// <summary>The index of the mini game's ticket icon.</summary>
    public const int TicketMaker = -2;

    const string PlainBack = Skin.Plate;
    const string EventBack = Skin.CardChosen;
    const string AnimalDungeonIcon = "ad_icon_5";
    const string TicketGate = "MakeTicketIcon";

    /// <summary>The boards whose icon shows only while their entrance stands open on the map, by entrance.</summary>
    static readonly Dictionary<int, (int Entrance, bool OrWhileRebuilt)> Entrances = new()
    {
        [1] = (2, false),
        [2] = (96, true),
        [3] = (103, true),
        [4] = (115, false),
    };

    public Qz_IntDelegate? PrefabClickCallBack;
    public Sprite dgSprite = null!;
    public Label nameLabel = null!;
    public Picture dgTexture = null!;
    public Sprite dgBackSprite = null!;
    public Button dgBtn = null!;
    public int boardIndex;
    public s_DungeonBoardData boardData;
    public Node intoGroup = null!;
    public Node getItemGroup = null!;
    public Node helpGroup = null!;
    public Node gRedDotObj = null!;
    public Node gRewardObj = null!;

    /// <summary>Touches are ignored until a state call unlocks the icon.</summary>
    public bool lockSprite = true;

    public Node _transform = null!;

    static SeasonEventManager Season => SeasonEventManager.Instance;

    public void StartDgShotcutPrefab(s_DungeonBoardData row)
    {
        (boardIndex, boardData) = (row.dungeonIndex, row);
        Node.Name = row.dungeonName ?? Node.Name;
        var isEventBoard = row.IsSeasonEventBoard();
        dgTexture.Node.SetActive(isEventBoard);
        if (isEventBoard)
        {
            Node.SetActive(Season.CurrentEventStep != 0);
            if (Season.CurrentEventStep != 0)
                ShowSeasonPicture(Season.GetCurrentSeasonEventUIInfo().shortcut_dg);
        }
        else if (!string.IsNullOrEmpty(row.boardIcon))
            dgSprite.SpriteName = row.boardIcon;
        nameLabel.Text = row.dungeonName ?? "";
        nameLabel.Node.SetActive(!isEventBoard && !string.IsNullOrEmpty(nameLabel.Text));
        lockSprite = true;
        ShowNotiType(s_DgShortcutData.Nothing, false);
    }

    public void StartDgShotcutPrefabAnimalDungeon()
    {
        (boardIndex, boardData) = (OtherPlace, default);
        ShowSprite(AnimalDungeonIcon);
        SetBack(EventBack);
        lockSprite = true;
        ShowNotiType(s_DgShortcutData.Nothing, false);
    }

    public void StartDgShotcutPrefabSeasonEventMain(bool isFirst)
    {
        (boardIndex, boardData) = (OtherPlace, default);
        if (Season.CurrentEventIndex > 0 && Season.CurrentEventStep != 0)
            ShowSeasonPicture(Season.GetCurrentSeasonEventUIInfo().shortcut_mainObj);
        else if (Season.CurrentMiniGameIndex > 0)
            ShowMiniGamePicture(Season.CurrentMiniGameData().shortcut_manage);
        SetBack(EventBack);
        UnlockedSetUp(isFirst);
    }

    public void StartDgShotcutPrefabMiniGameMakeTicket(bool isFirst)
    {
        (boardIndex, boardData) = (TicketMaker, default);
        if (Season.CurrentMiniGameIndex > 0)
            ShowMiniGamePicture(Season.CurrentMiniGameData().shortcut_make);
        SetBack(EventBack);
        UnlockedSetUp(isFirst);
    }

    public void StartDgShotcutPrefabSeasonEventPoint(bool isFirst)
    {
        (boardIndex, boardData) = (OtherPlace, default);
        if (Season.CurrentEventIndex > 0 && Season.CurrentEventStep != 0)
            ShowSeasonPicture(Season.GetCurrentSeasonEventUIInfo().shortcut_eventPoint);
        UnlockedSetUp(isFirst);
    }

    public void ShowNotiType(int type, bool isReward)
    {
        gRedDotObj.SetActive(type == s_DgShortcutData.StageToStart);
        intoGroup.SetActive(type == s_DgShortcutData.StageToStart);
        getItemGroup.SetActive(type == s_DgShortcutData.RewardWaiting);
        helpGroup.SetActive(type == s_DgShortcutData.AccidentOpen);
        gRewardObj.SetActive(type == s_DgShortcutData.RewardWaiting || isReward);
    }

    /// <summary>Shows and unlocks a board's icon with its marks, while the board's entrance stands open.</summary>
    public void ShotcutNoti(s_DgShortcutData entry, bool isReward)
    {
        if (IsEntranceOpen(entry.boardIndex))
            ShowWithMarks(entry, isReward);
    }

    /// <summary>Shows and unlocks a board's icon with its marks, whatever the state of its entrance.</summary>
    public void ShowWithMarks(s_DgShortcutData entry, bool isReward)
    {
        Node.SetActive(true);
        lockSprite = false;
        ShowNotiType(entry.iconType, isReward);
    }

    /// <summary>Shows the animal dungeon's icon while the town has its board, with the board's balloon following the keys.</summary>
    public void ShotcutNotiAnimalDungeon()
    {
        Node.SetActive(true);
        lockSprite = false;
        ShowSprite(AnimalDungeonIcon);
        SetBack(PlainBack);
        if (Units.GetUnitOfType(FIELD_UNIT_TYPE.FIELD_ANIMAL_BOARD)?.Object is not { } board)
        {
            Node.SetActive(false);
            return;
        }
        if (MainDgShotcutScript.AnimalDungeonKeys() < 1)
            board.DeleteBalloonVisible();
        else
            board.ShowAnimalDungeonIconBalloon();
    }

    public void ShotcutNotiSeasonEventMain(bool rewardState) => ShowSeasonMark(rewardState);

    public void ShortcutNotiSeasonEventPoint(bool rewardState) => ShowSeasonMark(rewardState);

    public void IconClick()
    {
        if (TutorialGate.IsLocking && !TutorialGate.Allows(boardIndex == TicketMaker ? TicketGate : ""))
            return;
        if (lockSprite)
            return;
        Sfx.Click();
        PrefabClickCallBack?.Invoke(boardIndex);
    }

    /// <summary>Whether a board's entrance on the map is in the state in which its icon shows.</summary>
    public static bool IsEntranceOpen(int board)
    {
        if (!Entrances.TryGetValue(board, out var entrance))
            return true;
        var place = QzEventObjectsManager.Instance.MapEventObjDataByEventObjID(entrance.Entrance);
        return (place.event_play == 1 && place.event_step == 0)
            || (entrance.OrWhileRebuilt && place.event_play == 0 && place.event_step_play == 1);
    }

    protected override void OnEnabled() => Node.LocalScale = Vector3.One;

    void ShowSeasonMark(bool rewardState)
    {
        lockSprite = false;
        ShowNotiType(rewardState ? s_DgShortcutData.StageToStart : s_DgShortcutData.Nothing, false);
    }

    void UnlockedSetUp(bool isFirst)
    {
        lockSprite = false;
        if (isFirst)
            ShowNotiType(s_DgShortcutData.Nothing, false);
    }

    void ShowSprite(string sprite)
    {
        dgSprite.SpriteName = sprite;
        dgSprite.Node.SetActive(true);
        dgTexture.Node.SetActive(false);
    }

    void ShowSeasonPicture(string name) => ShowTexture(Season.GetCurrentSeasonEventUIInfo().folder, name);

    void ShowMiniGamePicture(string name) => ShowTexture(Season.CurrentMiniGameData().folder, name);

    void ShowTexture(string folder, string name)
    {
        dgSprite.Node.SetActive(false);
        dgTexture.Node.SetActive(true);
        dgTexture.Texture = GameResManager.Instance.LoadTextureResAssetBundle(
            e_ResourceType.SEASON_EVENT,
            name,
            0,
            folder
        );
    }

    void SetBack(string sprite) => dgBackSprite.SpriteName = sprite;
}
