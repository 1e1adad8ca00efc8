/*
 * Offers None alone, which is also the value an unset field holds.
 */
namespace Mewbury.Client.Town;

public enum e_EditMode
{
    None = 0,
}
