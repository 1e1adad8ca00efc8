namespace Mewbury.Client.Town;

/// <summary>Pins the town's daylight and lamp light to its own values, whatever the hour.</summary>
public sealed class EditLight : Component
{
    public float g_shd_DayPower;
    public float g_shd_lightPower;

    protected override void OnLateUpdate() =>
        (Lighting.Current.SunPower, Lighting.Current.LampPower) = (1 - g_shd_DayPower, g_shd_lightPower);
}
