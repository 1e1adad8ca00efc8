using Mewbury.Art;
using static Mewbury.Client.Data.e_QuestState;

namespace Mewbury.Client.Progress;

/// <summary>The four quests of a line's card. The main and the other lines differ only in their look.</summary>
public abstract class QuestRows
{
    const int RowCount = 4;

    /// <summary>The card whose buttons the rows press.</summary>
    public readonly CatQuestLine questLineData;
    public readonly sQuestUIData[] questUIList;

    /// <summary>The row objects, in the order of <see cref="questUIList"/>.</summary>
    public readonly List<Widget> childObjList;
    public readonly Node mObj;

    /// <param name="cornerOf">What a row holds in its corner, if anything.</param>
    protected QuestRows(CatQuestLine card, bool isMain, Func<int, Piece?> cornerOf)
    {
        questLineData = card;
        questUIList = Many(
            RowCount,
            row => new sQuestUIData(isMain && row == 0, () => card.OnClick_QuestButton(row), cornerOf(row))
        );
        childObjList = [.. questUIList.Select(row => row.Whole)];
        mObj = Row(10, childObjList.ToArray());
    }

    public float GetAnimLength => questUIList[1].anim[sQuestUIData.FlipClip]!.Length;

    /// <summary>Lays the card's quests face down.</summary>
    public void AllDisabled()
    {
        int count = questLineData.gQuestDatas.Count;
        foreach (var (i, row) in questUIList.Index())
        {
            childObjList[i].SetActive(i < count);
            row.Show(isFaceUp: false);
        }
    }

    public void Active(List<s_QuestData> _qDataList)
    {
        foreach (var (i, row) in questUIList.Index())
        {
            childObjList[i].SetActive(i < _qDataList.Count && _qDataList[i].quest_index != 0);
            row.Show(isFaceUp: true);
        }
    }

    public void StartAnim()
    {
        AllDisabled();
        foreach (var (i, row) in questUIList.Index())
            if (childObjList[i].Node.IsActive)
                row.anim.Play(sQuestUIData.FlipClip);
    }
}

/// <summary>The rows of a main line: its first quest stands out, and may tell its story.</summary>
public sealed class sMainQuestLineUIData : QuestRows
{
    /// <summary>The first quest's face, which holds the description button.</summary>
    public readonly Widget mainObj;
    public readonly Button explainBtn;

    public sMainQuestLineUIData(CatQuestLine card)
        : this(card, HelpButton(null, "i")) { }

    sMainQuestLineUIData(CatQuestLine card, Button explain)
        : base(card, isMain: true, row => row == 0 ? explain.At(Pivot.TopRight, 8, 8) : (Piece?)null)
    {
        (mainObj, explainBtn) = (questUIList[0].displayObj, explain);
    }
}

public sealed class sSubQuestLineUIData(CatQuestLine card) : QuestRows(card, isMain: false, _ => null);

/// <summary>The back of a quest's card, seen until the level that opens it.</summary>
public sealed class sQuestAnimUIData
{
    public Node mObj = null!;
    public Sprite tex = null!;
}

/// <summary>What a complete quest shows: the button that collects its reward.</summary>
public sealed class sQuestRewardUIData
{
    public Node mObj = null!;
    public Button rewardBtn = null!;
}

/// <summary>One quest on a line's card, with a face and a back.</summary>
public sealed class sQuestUIData
{
    public const string FlipClip = "Quest_Card_rotation";
    const float Width = 316;
    const float Height = 326;
    const float FlipSeconds = 0.9f;
    const float FlipStartShare = 0.45f;
    const float BackPawSize = 96;

    public readonly Widget Whole,
        displayObj;
    public readonly sQuestAnimUIData animObj = new();
    public readonly sQuestRewardUIData rewardUIData = new();

    /// <summary>The "go" button, with its label.</summary>
    public readonly Button rewardBtn;
    public readonly Label rewardLabel;
    public readonly ClipPlayer anim;
    public readonly Node rewardChkObj;
    public readonly Picture tex,
        prizeIcon;
    public readonly Label titleLabel,
        prizeLabel,
        amountLabel;
    public readonly ProgressBar progress;

    public sQuestUIData(bool isMain, Action onButton, Piece? corner)
    {
        displayObj = Surface(
                isMain ? Skin.CardChosen : Skin.Card,
                6,
                new(18, 12),
                Row(
                    14,
                    tex = Picture(104),
                    Column(0, prizeIcon = Picture(46), prizeLabel = Amount(size: 26).Sized(90, 32))
                ),
                titleLabel = Paragraph(width: Width - 36, lines: 2, size: 28),
                progress = Gauge(Width - 56, height: 32),
                Stack(
                    rewardBtn = SmallButton(Texts.Go, Tone.Info, onButton),
                    rewardUIData.rewardBtn = SmallButton(Texts.CollectQuest, Tone.Go, onButton),
                    rewardChkObj = MissionViews.Tick(64)
                )
            )
            .Sized(Width, Height);
        if (corner is { } held)
            displayObj.Holding(held);
        (amountLabel, rewardLabel, rewardUIData.mObj) = (progress.Label, rewardBtn.Label, rewardUIData.rewardBtn.Node);
        // Face down, a quest is a quiet sandy card: it reads as "not yet", and nothing about it asks to be pressed.
        animObj.mObj = Sprite(Skin.Well, Width, Height)
            .Tinted(isMain ? Theme.Peach : Theme.White)
            .Holding(animObj.tex = Icon(Skin.Paw, BackPawSize).Tinted(isMain ? Theme.Orange : Theme.Biscuit).At(0, 8))
            .Node;
        Whole = Stack(displayObj, animObj.mObj).With(out anim);
        anim.Add(new Clip(FlipClip, FlipSeconds) { Drive = (_, time) => Turn(time / FlipSeconds) });
    }

    public void Show(bool isFaceUp)
    {
        anim.Stop();
        Turn(isFaceUp ? 1 : 0);
    }

    /// <summary>The buttons by the quest's state: go while it runs, collect when it is complete, a tick after.</summary>
    public void ShowState(e_QuestState state)
    {
        rewardBtn.SetActive(state < Quest_Complete);
        rewardBtn.Interactable = state < Quest_Complete;
        rewardLabel.Caption = Texts.Go;
        rewardUIData.mObj.SetActive(state == Quest_Complete);
        rewardUIData.rewardBtn.Interactable = state == Quest_Complete;
        rewardChkObj.SetActive(state == Quest_RewardComplete);
    }

    /// <summary>From face down at 0 to face up at 1. It rests at first, while the screen opens.</summary>
    void Turn(float share)
    {
        float facing = -MathF.Cos(MathF.PI * Maths.InverseLerp(FlipStartShare, 1, share));
        Whole.Node.LocalScale = new(Math.Max(0.02f, Math.Abs(facing)), 1, 1);
        displayObj.SetActive(facing > 0);
        animObj.mObj.SetActive(facing <= 0);
    }
}
