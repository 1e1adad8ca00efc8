using Mewbury.Art;
using static Mewbury.Client.Data.e_QuestState;

namespace Mewbury.Client.Progress;

/// <summary>The four quests of a line's card, in the look of a main line or of another.</summary>
public sealed class QuestRows
{
    const int RowCount = 4;

    public readonly sQuestUIData[] questUIList;
    public readonly Node mObj;

    public QuestRows(bool isMain, Action<int> onButton)
    {
        questUIList = Many(RowCount, row => new sQuestUIData(isMain && row == 0, () => onButton(row)));
        mObj = Row(10, questUIList.Select(row => row.Whole).ToArray());
    }

    public float GetAnimLength => questUIList[1].anim[sQuestUIData.FlipClip]!.Length;

    /// <summary>Lays that many quests face down.</summary>
    public void AllDisabled(int count)
    {
        foreach (var (i, row) in questUIList.Index())
            row.Show(isUsed: i < count, isFaceUp: false);
    }

    public void Active(List<s_QuestData> _qDataList)
    {
        foreach (var (i, row) in questUIList.Index())
        {
            row.Show(isUsed: i < _qDataList.Count, isFaceUp: true);
            if (i < _qDataList.Count)
                row.SetDefaultQuestUIData(_qDataList[i]);
        }
    }

    public void StartAnim(int count)
    {
        AllDisabled(count);
        foreach (var row in questUIList.Take(count))
            row.anim.Play(sQuestUIData.FlipClip);
    }
}

/// <summary>One quest on a line's card, with a face and a back.</summary>
public sealed class sQuestUIData
{
    public const string FlipClip = "Quest_Card_rotation";
    const float Width = 316;
    const float Height = 326;
    const float FlipSeconds = 0.9f;
    const float FlipStartShare = 0.45f;

    public readonly Widget Whole,
        displayObj;
    public readonly Button rewardBtn,
        collectBtn;
    public readonly ClipPlayer anim;
    readonly Node animObj,
        rewardChkObj;
    readonly Picture tex,
        prizeIcon;
    readonly Label titleLabel,
        prizeLabel;
    readonly ProgressBar progress;

    public sQuestUIData(bool isMain, Action onButton)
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
                    collectBtn = SmallButton(Texts.CollectQuest, Tone.Go, onButton),
                    rewardChkObj = MissionViews.Tick(64)
                )
            )
            .Sized(Width, Height);
        animObj = Sprite(Skin.Button(isMain ? Tone.Warm : Tone.Plain), Width, Height)
            .Holding(Icon(Skin.Paw, 130).Tinted(Theme.White.WithAlpha(0.55f)).At(0, 8));
        Whole = Stack(displayObj, animObj).With(out anim);
        anim.Add(new Clip(FlipClip, FlipSeconds) { Drive = (_, time) => Turn(time / FlipSeconds) });
    }

    public void Show(bool isUsed, bool isFaceUp)
    {
        anim.Stop();
        Whole.SetActive(isUsed);
        Turn(isFaceUp ? 1 : 0);
    }

    public void SetDefaultQuestUIData(s_QuestData _qData)
    {
        tex.Texture = MissionViews.GetQuestIconTexture(_qData.icon);
        prizeIcon.ShowIcon(_qData.Reward);
        (titleLabel.Text, prizeLabel.Text) = (_qData.quest1_subject, $"{_qData.reward_amount}");
        progress.Show(_qData.ShownProgress.Count, _qData.ShownProgress.Goal);
        rewardBtn.SetActive(_qData.questMarkState < Quest_Complete);
        collectBtn.SetActive(_qData.questMarkState == Quest_Complete);
        rewardChkObj.SetActive(_qData.questMarkState == Quest_RewardComplete);
    }

    /// <summary>From face down at 0 to face up at 1. It rests at first, while the screen opens.</summary>
    void Turn(float share)
    {
        float facing = -MathF.Cos(MathF.PI * Maths.InverseLerp(FlipStartShare, 1, share));
        Whole.Node.LocalScale = new(Math.Max(0.02f, Math.Abs(facing)), 1, 1);
        displayObj.SetActive(facing > 0);
        animObj.SetActive(facing <= 0);
    }
}
