namespace Mewbury.Client.Characters;

// The sequence after a stone or practice: a glow flies from each material box to the cat and adds its points to the
// practice gauge; when the grade rose, the practice page's stars are rebuilt one by one with a spark on each.
public sealed partial class TrainHeroInfoPanelScript
{
    const int EffectSlots = TrainingRules.ReinforceBoxes;
    const int Idle = 0;
    const int Waiting = 1;
    const int Flying = 3;
    const int Arrived = 4;
    const int Finished = 5;
    const int MostSparks = 6;
    const float MaterialDelay = 0.5f;

    // The glows fly in the screen's units, which are a thousand times the town's.
    const float FlightSpeed = 1400;
    const float ArrivedWithin = 1;
    const float BurstSeconds = 1;
    const float StarsFadeSeconds = 0.5f;
    const float StarSeconds = 0.2f;
    const float SecondsPerStar = 0.5f;
    const float SparkSpacing = 48;
    const string StartGlow = "Eff_enchant_start";
    const string FlyingGlow = "Eff_enchant_ing";
    const string Burst = "Eff_enchant_comp";

    static readonly Vector3 EffectTilt = new(-90, 0, 0);

    public bool isPlayEffect;
    public s_EffectCtrlData[] cur_EffectCtrl = new s_EffectCtrlData[EffectSlots];
    public Node?[] cur_GradeUpEffect = new Node?[MostSparks];

    TrainHeroReinforcePanelScript Reinforce => Screen.HeroReinforcePanel.Require<TrainHeroReinforcePanelScript>();

    public void AddPowerUpEffect(int slot, float delay, int points)
    {
        DeletePowerUpEffectIndex(slot);
        ref var glow = ref cur_EffectCtrl[slot];
        (glow.eff_state, glow.eff_delaytime, glow.eff_atk_value) = (Waiting, delay, points);
        glow.eff_start = MakeGlow(StartGlow, itemEffectFrame, Reinforce.BoxPosition(slot));
        glow.eff_play = MakeGlow(FlyingGlow, itemEffectMoveFrame, Reinforce.BoxPosition(slot));
        glow.eff_end = MakeGlow(Burst, heroEffectFrame, null);
        glow.eff_dist = Vector3.Distance(glow.eff_play.Position, glow.eff_end.Position);
    }

    public void PlayPowerUpEffect()
    {
        StateManager.Instance.SetPlayBlock(true);
        isPlayEffect = true;
        Run(EffectMoveCoroutine());
    }

    public void DeletePowerUpEffectIndex(int slot)
    {
        ref var glow = ref cur_EffectCtrl[slot];
        foreach (var effect in new[] { glow.eff_start, glow.eff_play, glow.eff_end })
            effect.OrNull()?.Destroy();
        glow.Init();
    }

    public void DeletePowerUpEffect()
    {
        for (var slot = 0; slot < EffectSlots; slot++)
            DeletePowerUpEffectIndex(slot);
    }

    IEnumerator EffectMoveCoroutine()
    {
        var added = 0;
        while (true)
        {
            int done = cur_EffectCtrl.Count(glow => glow.eff_state is Idle or Finished);
            for (var slot = 0; slot < EffectSlots; slot++)
                Advance(slot, ref added);
            if (done == EffectSlots)
                break;
            yield return null;
        }
        DeletePowerUpEffect();
        if (isGradeUp)
            yield return RebuildStars(_userheroData.grade);
        isGradeUp = isPlayEffect = false;
        // Nothing else lifts the block after a stone, so the sequence lifts it as it ends.
        StateManager.Instance.SetPlayBlock(false);
    }

    /// <summary>Moves one glow on by a frame; on arriving it adds its points to the total that the gauge shows.</summary>
    void Advance(int slot, ref int added)
    {
        ref var glow = ref cur_EffectCtrl[slot];
        glow.eff_time += Clock.Delta;
        switch (glow.eff_state)
        {
            case Waiting when glow.eff_time > glow.eff_delaytime:
                glow.eff_time = 0;
                glow.eff_start?.SetActive(true);
                glow.eff_play?.SetActive(true);
                glow.eff_state = Flying;
                Reinforce.HideSelHero(slot);
                break;
            case Flying when glow.eff_play is { } flying && glow.eff_end is { } burst:
                flying.Position = MoveTowards(flying.Position, burst.Position, FlightSpeed * Clock.Delta);
                glow.eff_dist = Vector3.Distance(flying.Position, burst.Position);
                if (glow.eff_dist >= ArrivedWithin)
                    break;
                (glow.eff_state, glow.eff_time) = (Arrived, 0);
                burst.SetActive(true);
                added += glow.eff_atk_value;
                Reinforce.UpdateHeroPointGauge(added);
                break;
            case Arrived when glow.eff_time > BurstSeconds:
                (glow.eff_state, glow.eff_time) = (Finished, 0);
                break;
        }
    }

    IEnumerator RebuildStars(int grade)
    {
        Reinforce.GradeMarkSetHide(grade);
        yield return Wait.Seconds(StarsFadeSeconds);
        for (var star = 0; star < Math.Min(grade, MostSparks); star++)
        {
            Reinforce.PlayGradeMark(grade, SparkSpacing, star);
            yield return Wait.Seconds(StarSeconds);
            cur_GradeUpEffect[star] = MakeGlow(StartGlow, Reinforce.heroNowStarGroup[star], null);
            cur_GradeUpEffect[star]!.SetActive(true);
        }
        yield return Wait.Seconds(grade * SecondsPerStar);
        foreach (var spark in cur_GradeUpEffect)
            spark.OrNull()?.Destroy();
        Array.Clear(cur_GradeUpEffect);
    }

    /// <summary>Makes a hidden glow under its frame, standing where its material box is when it starts from one.</summary>
    static Node MakeGlow(string name, Node parent, Vector3? from)
    {
        var glow = PowerUpEffect.CreatePart(name, parent);
        glow.LocalRotation = Quaternion.CreateFromYawPitchRoll(0, float.DegreesToRadians(EffectTilt.X), 0);
        if (from is { } place)
            glow.Position = place;
        return glow;
    }

    static Vector3 MoveTowards(Vector3 from, Vector3 to, float most)
    {
        var way = to - from;
        float length = way.Length();
        return length <= most || length == 0 ? to : from + way / length * most;
    }
}
