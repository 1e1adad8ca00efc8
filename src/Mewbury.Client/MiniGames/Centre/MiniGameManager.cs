namespace Mewbury.Client.MiniGames;

/// <summary>The game corner's games: their tables, the game being played and its score, which nothing keeps.</summary>
public partial class MiniGameManager : QzSingleton<MiniGameManager>
{
    const int HighestScoreAtStart = 10000;
    const int RewardsPerGame = 10;
    const string UnknownType = "unkown Type";

    public MiniGameBaseScript? CurrentMiniGame;
    public e_MiniGameType NowMiniGameType;
    public event Action<int, int>? OnScoreChanged;
    public event Action? OnGameOverAction;
    public bool isGameStart;
    public bool isGameOver;
    public int GetRewardCount;
    public int gMaxLevel;
    public string MiniGamePath = "";
    public Node? gMiniGamePopup;
    public Label? gPopupScoreLabel;
    public Button? gOkBtn;
    public Button? gCancelBtn;
    public Action? ClickOkBtn;
    public Action? ClickCancelBtn;

    public int NowScore { get; set; }
    public int HighestScore { get; set; }

    /// <summary>Makes a game screen the current one, with a fresh score.</summary>
    public void SetNewMiniGame(MiniGameBaseScript _script)
    {
        CurrentMiniGame = _script;
        NowMiniGameType = _script.NowGameType;
        OnScoreChanged = _script.UpdateScoreLabel;
        ClickOkBtn = _script.StartGamePlay;
        ClickCancelBtn = _script.ClickExitBtn;
        (NowScore, HighestScore) = (0, HighestScoreAtStart);
        OnScoreChanged(NowScore, HighestScore);
        (isGameStart, isGameOver) = (false, false);
        GetRewardCount = RewardsPerGame;
        if (NowMiniGameType != e_MiniGameType.WaterMelonGame)
        {
            Debug.LogError(UnknownType);
            return;
        }
        if (WaterMelonGameDataDic.Count == 0)
            LocalJsonCallManager.Instance.GetWaterMelonGameData();
    }

    /// <summary>Another game after one that is over counts from 0; the highest score of the visit stays.</summary>
    public void ResetScore()
    {
        NowScore = 0;
        OnScoreChanged?.Invoke(NowScore, HighestScore);
    }

    /// <summary>Points count only while a game is on; the highest score follows the score once it reaches it.</summary>
    public void AddScore(int _point)
    {
        if (!isGameStart || isGameOver)
            return;
        NowScore += _point;
        if (NowScore >= HighestScore)
            HighestScore = NowScore;
        OnScoreChanged?.Invoke(NowScore, HighestScore);
    }

    public int GetFruitMaxLevel()
    {
        if (gMaxLevel != 0)
            return gMaxLevel;
        return gMaxLevel = WaterMelonGameDataDic.Count == 0 ? 0 : WaterMelonGameDataDic.Keys.Max();
    }

    /// <summary>A fruit drawn by the fruits' shares, in table order; the first fruit when the shares fall short.</summary>
    public sWaterMelonGameData GetRandomFruitData() => FruitAt(Dice.Value);

    public sWaterMelonGameData FruitAt(double draw)
    {
        foreach (var fruit in WaterMelonGameDataDic.Values)
        {
            draw -= fruit.fruitSpawnRate;
            if (draw <= 0)
                return fruit;
        }
        Debug.LogError("Total SpawnRate is not 100 \n Temporarliy Make Level 1 Fruit Data");
        return WaterMelonGameDataDic.ValueOrBlank(1);
    }

    public MiniGameFruitObj GetFruitObj(sWaterMelonGameData _data, Node _parent, bool _isMerged)
    {
        var fruit = ObjectPoolManager
            .Instance.Pooling(eObjectPoolList.MINIGAME_FRUIT_OBJ, 0, _parent)
            .Require<MiniGameFruitObj>();
        fruit.SetFruitObj(_data, _isMerged);
        return fruit;
    }

    public sMiniGameData GetMiniGameDataByType(e_MiniGameType _type) =>
        MiniGameList.FirstOrBlank(game => game.gameType == _type);

    public Node? GetMiniGameObj(int _idx, Node _parent)
    {
        if (NowMiniGameType != e_MiniGameType.WaterMelonGame)
        {
            Debug.LogError(UnknownType);
            return null;
        }
        return ObjectPoolManager.Instance.Pooling(eObjectPoolList.MINIGAME_FRUIT_OBJ, _idx, _parent);
    }

    public void TryGetReward()
    {
        if (NowMiniGameType != e_MiniGameType.WaterMelonGame)
            Debug.LogError(UnknownType);
        if (GetRewardCount >= 1)
            GetRewardCount--;
    }

    public void GameOver()
    {
        if (!isGameOver)
            OnGameOverAction?.Invoke();
    }

    public void ClearNowMiniGame() => (CurrentMiniGame, NowMiniGameType) = (null, e_MiniGameType.None);

    public void ClearMiniGameData()
    {
        mMiniGameList.Clear();
        WaterMelonGameDataDic.Clear();
    }

    /// <summary>Takes a game-over popup of its own, whose buttons restart the game or leave it.</summary>
    public void SetMiniGamePopup(Node popup, Label score, Button ok, Button cancel)
    {
        (gMiniGamePopup, gPopupScoreLabel, gOkBtn, gCancelBtn) = (popup, score, ok, cancel);
        popup.SetParent(Node);
        ok.Clicked = () => ClickOkBtn?.Invoke();
        cancel.Clicked = () => ClickCancelBtn?.Invoke();
    }

    /// <summary>Shows the score on the manager's popup, unless the current game shows its own.</summary>
    public void GetMiniGamePopup()
    {
        if (CurrentMiniGame is not null)
            return;
        gPopupScoreLabel?.Text = Numerals.Grouped(NowScore);
        (isGameStart, isGameOver, NowScore) = (false, false, 0);
    }

    public void PlayEffect(Node _target, Vector3 _pos) { }
}
