/*
 * Checks helpers that query the subscribers of a delegate one by one, and one that counts those of
 * a static event found by name.
 */
using Kelmora;

namespace Zumbralo.Game.Tests.Extensions;

public class DelegateTests
{
    private static event Action? Raised;

    [Fact]
    public void All_and_Any_stop_at_the_subscriber_that_decides()
    {
        var asked = "";
        Func<int, bool> fits = null!;
        foreach (var limit in new[] { 3, 1, 5 })
        {
            fits += size =>
            {
                asked += limit;
                return size <= limit;
            };
        }

        // The tuple is evaluated left to right, so asked is read after the call. Size 2 passes
        // limit 3 and fails 1, so 5 is never asked.
        Assert.Equal((false, "31"), (fits.All(2), asked));
        asked = "";
        Assert.Equal((true, "3"), (fits.Any(2), asked));
    }

    [Fact]
    public void Subscribers_of_a_static_event_are_counted_by_its_name()
    {
        Assert.Equal(0, DelegateExt.GetLength<DelegateTests>(nameof(Raised)));
        Raised += () => { };
        // Adding the event to itself doubles its list from one to two.
        Raised += Raised;
        Assert.Equal(2, DelegateExt.GetLength<DelegateTests>(nameof(Raised)));

        var error = Assert.Throws<ArgumentException>(() => DelegateExt.GetLength<DelegateTests>("Other"));
        Assert.Equal("name is invalid parameter: Other", error.Message);
    }
}
