using System.Reflection;
using Quorvel.Engine;
using Xunit.Sdk;

namespace Quorvel.Tests.Shared;

/// <summary>
/// Every test starts with an empty log history. The history is bounded, so once earlier tests filled it a
/// test counting lines from a mark would see none of its own.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly | AttributeTargets.Class | AttributeTargets.Method)]
public sealed class FreshLogHistoryAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => Log.ClearHistory();
}
