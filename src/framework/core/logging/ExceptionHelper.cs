using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace QOR;

/// <summary>Makes a caught exception loud again while authoring; other builds drop the call.</summary>
public static class ExceptionHelper
{
    [Conditional(BuildSymbols.Development)]
    public static void ThrowOnEditor(Exception e) => ExceptionDispatchInfo.Throw(e);
}
