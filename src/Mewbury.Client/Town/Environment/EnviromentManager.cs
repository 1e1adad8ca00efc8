/*
 * Runs the town's day and night, its rain, and the light that follows them. StartEnviroment
 * launches the decoration and wind routines and, from a set player level on, CoDayFlow, which
 * turns the day when its time is up and launches rain checks by day. Colour, shadows and lamps all
 * derive from gIsNight and gIsRainy, so a change sets its flag first and calls ChangeAmbientColor
 * after. StopRain is the shared way back to dry weather. The day and night lengths must be set
 * before the start; with both at 0 the day would turn on every frame.
 */
namespace Mewbury.Client.Town;

public enum eEnviromentWeather
{
    NORMAL,
    RAINNY,
    /// <summary>
    /// Equals 2, the number of weathers, as long as it stays last.
    /// </summary>
    COUNT,
}

/// <summary>The town's time of day and its weather, with the lamps, creatures and breezes that go with them.</summary>
public partial class EnviromentManager
{
    const string gNightParticleObjName = "Eff_CreateChar_02";
    const string gRainParticleObjName = "ef_rain";
    const float BlendSeconds = 2;
    const float NightEffectScale = 3;

    /// <summary>How strong shadows are under the clouds of a rain, where sunshine has them whole.</summary>
    const float OvercastShadows = .35f;

    /// <summary>
    /// The time left of the current day or night, counted down to 0, not a time of day.
    /// </summary>
    public float gCurrentTime;
    public float gMorningTime;
    public float gNightTime;
    public int gEnviromentCheckLevel;
    public eEnviromentWeather gWeatherType;
    public Color gMorningColor = Color.White;
    public Color gNightColor = new(0.7f, 0.7f, 1);
    public Color gRainyColor = new(0.9f, 0.9f, 1);
    public bool gIsNight;
    public bool gIsRainy;
    public bool gIsStart;
    public float gRainCheckTime;
    public float gRainWorkTime;
    public int gRainCheckPercent;
    Node? gNightParticleObj;
    Node? gRainParticleObj;
    Routine? gRainWorkCoroutine;
    Routine? gRainCheckCoroutine;
    Routine? blend;

    bool LampsAreLit => gIsNight || gIsRainy;
    static int PlayerLevel => UserDataManager.Instance.UserLevel;
    /// <summary>
    /// Rolls anew at each read, so a roll that is needed twice must be kept in a local.
    /// </summary>
    static int Percent => Dice.Range(0, 101);

    public void SetEnviromentTime(float morning, float night, int checkLevel) =>
        (gMorningTime, gNightTime, gEnviromentCheckLevel) = (morning, night, checkLevel);

    public void SetRainTime(int percent, float workTime, float checkTime) =>
        (gRainCheckPercent, gRainWorkTime, gRainCheckTime) = (percent, workTime, checkTime);

    /// <summary>
    /// Index 0 sets the morning, 1 the night and 2 the rain; any other index changes nothing.
    /// </summary>
    public void SetAmbientColor(int index, Color color) =>
        (gMorningColor, gNightColor, gRainyColor) = (
            index == 0 ? color : gMorningColor,
            index == 1 ? color : gNightColor,
            index == 2 ? color : gRainyColor
        );

    /// <summary>
    /// Night wins over rain, so rain tints only the day.
    /// </summary>
    public Color GetAmbientColor() =>
        gIsNight ? gNightColor
        : gIsRainy ? gRainyColor
        : gMorningColor;

    public void StartEnviroment()
    {
        gNightParticleObj = gNightParticleObj.OrNull() ?? MakeNightEffect();
        HideFrog();
        ExtraUtil.s_StartRoutine(this, ref gEnvDecoCoroutine, CoEnvDeco());
        ExtraUtil.s_StartRoutine(this, ref gWindCoroutine, CoEnvWind());
        // Below the level the lamps go off and no day flow starts, though decorations and wind
        // already run. Above it, gIsStart keeps a second call from running two day flows at once.
        if (PlayerLevel < gEnviromentCheckLevel)
            ForceCatLampOnOff(false);
        else if (!gIsStart)
        {
            (gIsRainy, gIsStart, gWeatherType, gRainCheckCoroutine) = (false, true, eEnviromentWeather.NORMAL, null);
            gCurrentTime = gIsNight ? gNightTime : gMorningTime;
            ChangeAmbientColor();
            Run(CoDayFlow());
        }
    }

    public void StopEnviroment()
    {
        (gIsStart, gIsNight, gCurrentTime, gRainCheckCoroutine) = (false, false, 0, null);
        UnitHud.Remove(ref gNightParticleObj);
        UnitHud.Remove(ref gRainParticleObj);
        // Comes before StopRain, which starts a new blend to the morning colour that would
        // otherwise be stopped with the rest. The night flag is cleared above for the same blend,
        // as it decides the colour.
        StopRoutines();
        ResetEnvDeco();
        gWindEffectList.ForEach(gust => gust.AllParticleOff());
        StopRain();
        ClearFrog();
        HideButterfly();
    }

    /// <summary>
    /// Also called when no rain falls, at each turn of the day and after a failed rain check, so
    /// every step has to work in dry weather. The flag drops before ChangeAmbientColor, which reads
    /// it.
    /// </summary>
    public void StopRain()
    {
        gRainWorkCoroutine?.Stop();
        gRainParticleObj.OrNull()?.SetActive(false);
        gIsRainy = false;
        ChangeAmbientColor();
        HideFrog();
        ObjectPoolManager.Instance.SetEnvToolOnOff();
    }

    public void ChangeAmbientColor()
    {
        ExtraUtil.s_StartRoutine(this, ref blend, CoChangeAmbientColor(GetAmbientColor(), ShadowsOfTheSky()));
        CatLampOnOff();
    }

    public void CatLampOnOff()
    {
        Lighting.Current.LampPower = LampsAreLit ? 1 : 0;
        ForceCatLampOnOff(LampsAreLit);
    }

    public void ForceCatLampOnOff(bool isOn)
    {
        foreach (var place in UserDataManager.Instance.gCatWorkPlaceDBDic.Values)
            place.OrNull()?.LampOnOff(isOn);
    }

    public void CatLampOnOffOneBuilding(FieldUnitObject unit) => unit.Node.Get<CatWorkPlace>()?.LampOnOff(LampsAreLit);

    /// <summary>
    /// Follows gWeatherType, a separate value from gIsRainy, which decides colour, shadows and
    /// lamps.
    /// </summary>
    public void ChangeWeather() => RainEffect()?.SetActive(gWeatherType == eEnviromentWeather.RAINNY);

    /// <summary>
    /// The effect is switched off as it is made, so it stays unseen until a caller turns it on;
    /// null if the asset is not found.
    /// </summary>
    static Node? MakeEffect(string name, Node? parent) =>
        GameResManager
            .Instance.LoadObjectAssetBundle(e_ResourceType.EFFECT, name)
            ?.Instantiate(parent, effect => effect.SetActive(false));

    static Node? MakeNightEffect()
    {
        var effect = MakeEffect(gNightParticleObjName, null);
        // Scales the layers below the root and leaves the root's own scale alone.
        foreach (var layer in effect?.Children ?? [])
            layer.LocalScale = new(NightEffectScale);
        return effect;
    }

    /// <summary>A rain by day dims the shadows with the light; the night keeps them, in the moon's light.</summary>
    float ShadowsOfTheSky() => gIsRainy && !gIsNight ? OvercastShadows : 1;

    static IEnumerator CoChangeAmbientColor(Color target, float shadows)
    {
        // Starts from the light as it is now, so a blend that replaces an unfinished one does not
        // jump. Halfway from full shadows to a rain's .35, the sun power is .675.
        var (start, startShadows) = (Lighting.Current.Ambient, Lighting.Current.SunPower);
        for (float share = 0; share < 1; )
        {
            share = Maths.MoveTowards(share, 1, Clock.Delta / BlendSeconds);
            Lighting.Current.Ambient = Color.Lerp(start, target, share);
            Lighting.Current.SunPower = float.Lerp(startShadows, shadows, share);
            yield return null;
        }
    }

    /// <summary>
    /// Hangs the rain under the main camera, so that it moves with the view.
    /// </summary>
    Node? RainEffect() =>
        gRainParticleObj = gRainParticleObj.OrNull() ?? MakeEffect(gRainParticleObjName, Camera.Main?.Node);

    IEnumerator CoDayFlow()
    {
        while (true)
        {
            // The turn comes before the rain check, so nightfall blocks a check in the same frame.
            // A check counts as running until its wait is over, which spaces the checks out.
            if ((gCurrentTime -= Clock.Delta) <= 0)
                TurnDay();
            if (!gIsNight && gRainCheckCoroutine is null or { IsDone: true })
                gRainCheckCoroutine = Run(CoRainCehck());
            yield return null;
        }
    }

    void TurnDay()
    {
        gIsNight = !gIsNight;
        gCurrentTime = gIsNight ? gNightTime : gMorningTime;
        // The night effect is put where the camera is at the turn and does not follow it
        // afterwards.
        if (Camera.Main is { } camera)
            gNightParticleObj.OrNull()?.Position = camera.Node.Position;
        gNightParticleObj.OrNull()?.SetActive(gIsNight);
        // Runs after the flip, since the blend it starts picks its colour by gIsNight; it also
        // ends any rain at dusk.
        StopRain();
        if (gIsNight)
            HideButterfly();
    }

    IEnumerator CoRainCehck()
    {
        // The roll must be below the chance, so a chance of 0 brings no rain.
        if (Percent < gRainCheckPercent)
        {
            gIsRainy = true;
            // Not waited for: the rain's length and the wait for the next check run side by side,
            // and a later check that fails ends a rain still falling.
            gRainWorkCoroutine = Run(CoRainWork());
            ObjectPoolManager.Instance.SetEnvToolOnOff();
            HideButterfly();
            ChangeAmbientColor();
        }
        else
        {
            StopRain();
            if (CheckButterflyState())
                ShowButterfly();
        }
        yield return Wait.Seconds(gRainCheckTime);
    }

    IEnumerator CoRainWork()
    {
        // The frog makes its own roll, so a rain can pass without one; StopRain hides it again at
        // the end.
        ShowFrog();
        RainEffect()?.SetActive(true);
        yield return Wait.Seconds(gRainWorkTime);
        StopRain();
    }
}
