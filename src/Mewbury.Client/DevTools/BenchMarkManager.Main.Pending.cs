/*
 * Holds two mode switches and two average frame rates as fields.
 */
namespace Mewbury.Client.DevTools;

public partial class BenchMarkManager : QzSingleton<BenchMarkManager>
{
    public bool IsBenchMark;
    public bool IsTestMod;
    public float GeneralAverageFPS;
    public float TESTAverageFPS;
}
