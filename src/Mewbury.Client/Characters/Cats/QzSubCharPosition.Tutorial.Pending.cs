/*
 * Gives callers an AddChar that leaves its character and scale untouched.
 */
namespace Mewbury.Client.Characters;

public partial class QzSubCharPosition : Component
{
    public void AddChar(Node character, float scale) { }
}
