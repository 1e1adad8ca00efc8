using Mewbury.Server;

namespace Mewbury.Driver;

public static partial class Saves
{
    /// <summary>A grown town with two visitors who want something, one of them due for its second grade.</summary>
    public static Save VisitedTown =>
        GrownTown.With(account =>
        {
            var visitors = account.State<Visitors>();
            var first = visitors.Invite(1, account.Now);
            (first.Place, first.Helps) = (VisitorPlace.InTown, first.Terms().HelpsToRise);
            visitors.Invite(2, account.Now).Place = VisitorPlace.InTown;
        });
}
