/*
 * Accepts the settings for time of day, rain, decoration rules and ambient colour, and stores none
 * of them.
 */
namespace Mewbury.Client.Town;

public partial class EnviromentManager
{
    public void SetEnviromentTime(int morning, int night, int checkLevel) { }

    public void SetRainTime(int percent, int workTime, int checkTime) { }

    public void SetEnvDecoRule(int line, List<int> rule) { }

    public void SetAmbientColor(int mood, Color color) { }
}
