/*
 * Defines an enum whose single value, NONE, is its default.
 */
namespace Mewbury.Client.Progress;

public enum CONV_NIGHT_ACTION
{
    NONE,
}
