using System.Diagnostics.CodeAnalysis;

namespace Zumbralo.Engine.Web;

/// <summary>A request under way, for a routine to wait on.</summary>
/// <example><code>while (!call.IsDone) yield return Wait.Frame;</code></example>
public sealed class WebCall
{
    public WebAnswer? Answer { get; internal set; }

    [MemberNotNullWhen(true, nameof(Answer))]
    public bool IsDone => Answer is not null;
}
