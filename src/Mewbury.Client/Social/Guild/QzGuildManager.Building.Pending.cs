/*
 * GetGuildBuff returns 0 for any kind, without reading guild state.
 */
namespace Mewbury.Client.Social;

public partial class QzGuildManager
{
    public int GetGuildBuff(int kind) => 0;
}
