/*
 * Reports no time left and no three-day unit.
 */
namespace Mewbury.Client.Town;

public partial class QzFieldEventManager : QzSingleton<QzFieldEventManager>
{
    public TimeSpan ThreeDayRemainTime => TimeSpan.Zero;
    public FieldUnit? ThreeDayUnit => null;
}
