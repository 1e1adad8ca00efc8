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

    public LIGHT_STATE field_light;
    public float g_shd_DayPower;
    public float g_shd_lightPower;
    public float dayTime = 1200;
    public float nightTime = 60;
    public float change_speed = 1;
    public float dTime;
    public float nTime;
    public float currentTime;
    public bool g_pause_light;

    public void Clear() => g_pause_light = false;

    public bool GetLight() => field_light is LIGHT_STATE.LIGHT_SUN or LIGHT_STATE.LIGHT_MOON_TO_SUN;

    public void SetLight(bool value)
    {
        if (field_light == (value ? LIGHT_STATE.LIGHT_MOON : LIGHT_STATE.LIGHT_SUN))
            (field_light, nTime) = (value ? LIGHT_STATE.LIGHT_MOON_TO_SUN : LIGHT_STATE.LIGHT_SUN_TO_MOON, 0);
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
            Change(towards: 1, LIGHT_STATE.LIGHT_MOON);
        else if (field_light == LIGHT_STATE.LIGHT_MOON_TO_SUN)
            Change(towards: 0, LIGHT_STATE.LIGHT_SUN);
    }

    void Change(float towards, LIGHT_STATE settled)
    {
        if (g_shd_DayPower == towards && g_shd_lightPower == towards)
            (field_light, dTime) = (settled, 0);
        float step = (nTime += Clock.Delta * Acceleration) * change_speed;
        g_shd_DayPower = Maths.MoveTowards(g_shd_DayPower, towards, step);
        Lighting.Current.SunPower = 1 - g_shd_DayPower;
        Lighting.Current.LampPower = g_shd_lightPower = Maths.MoveTowards(g_shd_lightPower, towards, step);
    }
}
