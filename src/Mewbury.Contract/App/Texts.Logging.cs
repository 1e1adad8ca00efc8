/*
 * Adds one caption to the text numbers gathered in Texts.
 */
namespace Mewbury.Contract;

// The developer's overlay.
public static partial class Texts
{
    [English("Change user")]
    public const int DeveloperChangeUser = 11005;
}
