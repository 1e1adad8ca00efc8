using static Mewbury.Client.Town.Services;

namespace Mewbury.Client.Characters;

/// <summary>Counts up the touches on the kraken or the goblin, and the bonus for seeing it off.</summary>
public sealed class UIPanelNightActionKrakenEndScript : NightEndPanel
{
    const float KrakenScale = 75;
    const float GoblinScale = 280;

    Node? krakenPrefab;
    Node krakenPosition = null!,
        bonusGroup = null!,
        deleteEndLabel = null!;
    Picture charTexture = null!;
    Label nameLabel = null!;
    ProgressBar krakenGage = null!;
    CostRow defaultGold = null!,
        bonusGold = null!;

    /// <summary>What the gold of the touches reads before the counting starts.</summary>
    const string NothingYet = "00";

    public void StartNightActionEndPanel(s_NightActionData action, int touchCount)
    {
        var monster = action.charactorData[0];
        int bonus = touchCount >= monster.hp ? action.nightActionRewardData.reward_gold_bonus : 0;
        bonusGroup.SetActive(false);
        deleteEndLabel.SetActive(false);
        (nameLabel.Text, charTexture.Texture, krakenGage.Value) = (monster.name, CharIcon(monster.img), 1);
        (defaultGold.Amount.Text, bonusGold.Amount.Text) = (NothingYet, Numerals.Grouped(bonus));
        krakenPrefab = krakenPosition.ShowOnStage(Holder.GetCharacterPrefabByModelName(monster.model));
        krakenPosition.LocalScale = new(action.night_action_type == NightKind.Kraken ? KrakenScale : GoblinScale);
        int goldEach = GoldFor(action, 0);
        Begin(action, touchCount * goldEach + bonus, NightActionEndAni(goldEach, touchCount, monster.hp));
    }

    IEnumerator NightActionEndAni(int goldEach, int touchCount, int hp)
    {
        yield return null;
        for (int touch = 1; touch <= touchCount; touch++)
        {
            (krakenGage.Value, defaultGold.Amount.Text) = (1 - (float)touch / hp, Numerals.Grouped(goldEach * touch));
            yield return null;
        }
        Stamp();
        if (touchCount >= hp)
        {
            deleteEndLabel.SetActive(true);
            Slam(bonusGroup, 0.5f);
        }
        yield return Wait.Seconds(1);
        EndAniSkip();
    }

    [Template(PanelNames.Folder + "UIPanelNightActionKrakenEnd")]
    Node Layout()
    {
        krakenPosition = Spot("Model").At(0, -150);
        krakenPosition.LocalEuler = new(-10, -15, 0);
        var tally = Well(
            Row(12, charTexture = Picture(72), nameLabel = Heading().Wide(400).Left()),
            krakenGage = Gauge(TallyWidth, Tone.Danger),
            deleteEndLabel = Tag(Texts.NightSeenOff, Tone.Go),
            TallyRow(Texts.NightTouches, defaultGold = CostRow("icon_gold")),
            bonusGroup = TallyRow(Texts.NightBonus, bonusGold = CostRow("icon_gold"))
        );
        // What shows stands together in the middle; the bonus lines join it when the monster is seen off.
        tally.Live();
        return Frame(Row(40, Box(420, 380, krakenPosition).OnTile(Theme.Lilac), tally));
    }

    const float TallyWidth = 500;

    /// <summary>A line of the tally: what the gold is for on the left, the gold on the right.</summary>
    static Widget TallyRow(int text, CostRow gold) =>
        Card(Row(Text(text).Left().Grow(), gold)).Wide(TallyWidth).Named("TallyRow");
}
