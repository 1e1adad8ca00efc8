using Mewbury.Art;
using static Mewbury.Client.Progress.QuestContext;

namespace Mewbury.Client.Progress;

/// <summary>A spark that flares up, flies to a widget and bursts there.</summary>
public sealed class PowerUpEffect(float speed)
{
    /// <summary>Effects are made in the town's units.</summary>
    public const float UiScale = 200;
    const int Waiting = 1;
    const int Flying = 3;
    const int Arrived = 4;
    const int Finished = 5;
    const int LingerFrames = 5;
    const float NearEnough = 0.01f;

    /// <summary>How long the burst shows where it landed, unless what it reveals is done sooner.</summary>
    const float BurstSeconds = 1;

    public s_EffectCtrlData cur_EffectCtrl;

    public bool IsRunning => cur_EffectCtrl.eff_state > 0;

    /// <summary>One part of the effect, hidden.</summary>
    public static Node CreatePart(string name, Node parent) =>
        GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)!
            .Instantiate(parent, part => part.SetActive(false));

    /// <summary>What the effect can reveal on the main screen: where it lands, and what happens there once it has.</summary>
    public static (Node? Place, Action? Reveal) MenuTarget(int target) =>
        target switch
        {
            1 => (Main.buildGObj, Main.BuildMenuOpen),
            2 => (Main.noticeIcon, Main.DragonShopMenuOpen),
            3 => (Main.dgShotcutBtn, Main.ExploreMenuOpen),
            4 => (Main.mailboxGObj, () => Main.SetMail(true)),
            6 => (Main.gFriendListObj, () => Main.SetFriend(true)),
            _ => (null, null),
        };

    public void AddPowerUpEffect(float delay, Node start, Node flight, Node end)
    {
        DeletePowerUpEffectIndex();
        cur_EffectCtrl = new()
        {
            eff_state = Waiting,
            eff_delaytime = delay,
            eff_start = CreatePart("Eff_enchant_start", start),
            eff_play = CreatePart("Eff_enchant_ing", flight),
            eff_end = CreatePart("Eff_enchant_comp", end),
        };
    }

    /// <summary>Plays what was added last, and does <paramref name="arrived"/> once as the burst lands.</summary>
    public IEnumerator EffectMoveCoroutine(Action? arrived) => EffectMoveCoroutine(Once(arrived));

    /// <summary>Something that a burst does once as it lands, and that lets the burst show its full time.</summary>
    public static Func<bool>? Once(Action? reveal)
    {
        bool isDone = false;
        return reveal == null
            ? null
            : () =>
            {
                if (!isDone)
                    reveal();
                isDone = true;
                return false;
            };
    }

    /// <summary>
    /// Plays what was added last, and ends early if that is replaced or deleted. While the burst shows,
    /// <paramref name="arrived"/> is asked each frame whether what it reveals is done, which lets the burst go at once.
    /// </summary>
    public IEnumerator EffectMoveCoroutine(Func<bool>? arrived)
    {
        var (start, spark, burst) = (cur_EffectCtrl.eff_start!, cur_EffectCtrl.eff_play!, cur_EffectCtrl.eff_end!);
        yield return Wait.Seconds(cur_EffectCtrl.eff_delaytime);
        if (!Enter(Flying, start, spark))
            yield break;
        while (
            spark.Exists()
            && burst.Exists()
            && (cur_EffectCtrl.eff_dist = Vector3.Distance(spark.Position, burst.Position)) >= NearEnough
        )
        {
            spark.Position = Maths.MoveTowards(spark.Position, burst.Position, speed * Clock.Delta);
            yield return null;
        }
        if (!Enter(Arrived, burst))
            yield break;
        for (float shown = 0; shown <= BurstSeconds; shown += Clock.Delta)
        {
            if (!Enter(Arrived))
                yield break;
            if (arrived?.Invoke() == true)
                break;
            yield return null;
        }
        for (int frame = 0; frame < LingerFrames && Enter(Finished); frame++)
            yield return null;
        if (Enter(Finished))
            DeletePowerUpEffectIndex();

        bool Enter(int state, params Node[] shown)
        {
            if (cur_EffectCtrl.eff_play != spark)
                return false;
            cur_EffectCtrl.eff_state = state;
            Array.ForEach(shown, part => part.SetActive(true));
            return true;
        }
    }

    public void DeletePowerUpEffectIndex()
    {
        foreach (var part in new[] { cur_EffectCtrl.eff_start, cur_EffectCtrl.eff_play, cur_EffectCtrl.eff_end })
            part.OrNull()?.Destroy();
        cur_EffectCtrl.Init();
    }

    [AssetSource]
    static void AddArt(AssetCatalog catalog)
    {
        catalog.AddTemplate(
            "effect/Eff_enchant_start",
            () => ParticleEffect.Lasting(Puffs.Sparkles.Sized(UiScale), Puffs.Flash.Sized(UiScale))
        );
        catalog.AddTemplate(
            "effect/Eff_enchant_ing",
            () => ParticleEffect.Lasting(Puffs.Twinkle.Sized(UiScale), Puffs.Flash.Sized(UiScale))
        );
        catalog.AddTemplate(
            "effect/Eff_enchant_comp",
            () => ParticleEffect.Lasting(Puffs.Stars.Sized(UiScale), Puffs.Sparkles.Sized(UiScale))
        );
        foreach (
            var (sprite, look) in new[]
            {
                ("quest_frame_2", Skin.Plate),
                ("main_quest_empty", Skin.Well),
                ("category_exp", "icon_exp"),
                ("category_cash", "icon_cash"),
                ("academy_produce", "package"),
            }
        )
            catalog.BindSprite(sprite, look);
    }
}
