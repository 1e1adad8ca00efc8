namespace Mewbury.Client.Town;

public enum LIGHT_STATE
{
    LIGHT_SUN,
    LIGHT_SUN_TO_MOON,
    LIGHT_MOON,
    LIGHT_MOON_TO_SUN,
}

/// <summary>An older sun and moon cycle, which drives the day and lamp values of the lighting.</summary>
public sealed class GameLightManager : NamedManager<GameLightManager>
{
    const float Acceleration = 0.1f;

    /// <summary>Whether both values are handed to the lighting again after every step of a change.</summary>
    public bool live_update;
    public LIGHT_STATE field_light;
    public bool sunLight;
    public float g_shd_DayPower;
    public float g_shd_lightPower;
    public float dayTime = 1200;
    public float nightTime = 60;
    public float change_speed = 1;
    public float dTime;
    public float nTime;
    public float currentTime;

    /// <summary>Whether the last step of a change found nothing left to change.</summary>
    public bool change_end;
    public bool g_pause_light;
    public float g_sv_DayPower;
    public float g_sv_lightPower;

    public void Clear() => (g_pause_light, g_sv_DayPower, g_sv_lightPower) = (false, 0, 0);

    public bool GetLight() => field_light is LIGHT_STATE.LIGHT_SUN or LIGHT_STATE.LIGHT_MOON_TO_SUN;

    public void SetLight(bool value)
    {
        if (field_light == (value ? LIGHT_STATE.LIGHT_MOON : LIGHT_STATE.LIGHT_SUN))
            (field_light, nTime) = (value ? LIGHT_STATE.LIGHT_MOON_TO_SUN : LIGHT_STATE.LIGHT_SUN_TO_MOON, 0);
    }

    // The weather, smoke and fog of the older look are gone; the screens that still ask for them are answered here.
    public void HoldLight() { }

    public void ResumeLight() { }

    public void PlaySnow(bool on) { }

    public void FogBoxChange() { }

    public void FogBoxReset() { }

    public void ShowRain(bool on) { }

    public void ShowFirSmoke(bool on) { }

    public void ShowTornado(bool on) { }

    protected override void OnFirstFrame()
    {
        sunLight = true;
        (g_shd_DayPower, g_shd_lightPower) = (0, 0);
    }

    protected override void OnUpdate()
    {
        if (g_pause_light)
            return;
        if ((dTime += Clock.Delta) > currentTime)
        {
            dTime = 0;
            if (field_light is LIGHT_STATE.LIGHT_SUN or LIGHT_STATE.LIGHT_MOON)
            {
                currentTime = GetLight() ? nightTime : dayTime;
                SetLight(!GetLight());
            }
        }
        if (field_light == LIGHT_STATE.LIGHT_SUN_TO_MOON)
            NightToChange();
        else if (field_light == LIGHT_STATE.LIGHT_MOON_TO_SUN)
            DayToChange();
        else
            return;
        if (live_update)
            Send();
    }

    /// <summary>One step towards the night, faster with every frame of it.</summary>
    void NightToChange()
    {
        float step = Accelerate();
        if (g_shd_DayPower < 1)
        {
            (change_end, g_shd_DayPower) = (false, g_shd_DayPower + step);
            if (g_shd_lightPower < 1)
                g_shd_lightPower += step;
        }
        else if (g_shd_lightPower < 1)
            (change_end, g_shd_lightPower) = (false, g_shd_lightPower + step);
        else
            (g_shd_DayPower, g_shd_lightPower, dTime, field_light) = (1, 1, 0, LIGHT_STATE.LIGHT_MOON);
        Send();
    }

    /// <summary>One step towards the day, faster with every frame of it.</summary>
    void DayToChange()
    {
        float step = Accelerate();
        if (g_shd_DayPower > 0)
            (change_end, g_shd_DayPower) = (false, g_shd_DayPower - step);
        if (g_shd_lightPower > 0)
            (change_end, g_shd_lightPower) = (false, g_shd_lightPower - step);
        else if (change_end)
            (g_shd_DayPower, g_shd_lightPower, field_light, dTime) = (0, 0, LIGHT_STATE.LIGHT_SUN, 0);
        Send();
    }

    float Accelerate()
    {
        nTime += Clock.Delta * Acceleration;
        change_end = true;
        return nTime * change_speed;
    }

    void Send()
    {
        // A step may overshoot by a little before the values settle.
        Lighting.Current.SunPower = 1 - Math.Clamp(g_shd_DayPower, 0, 1);
        Lighting.Current.LampPower = Math.Clamp(g_shd_lightPower, 0, 1);
    }
}
