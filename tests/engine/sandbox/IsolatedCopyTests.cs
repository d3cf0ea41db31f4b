using System.Reflection;
using System.Runtime.Loader;

namespace Plucky.Engine.Tests;

public class IsolatedCopyTests
{
    /// <summary>
    /// An unloaded copy could take the whole test process down while others still ran, so every copy stays until the
    /// process ends, whatever collections come between two sandboxes.
    /// </summary>
    [Fact]
    public void Sandboxes_run_one_after_another_stay_loaded_for_good()
    {
        Assembly[] engines = [RunThenCollect(), RunThenCollect()];

        Assert.NotSame(engines[0], engines[1]);
        foreach (var engine in engines)
        {
            Assert.NotSame(typeof(GameLoop).Assembly, engine);
            Assert.False(engine.IsCollectible);
            var context = AssemblyLoadContext.GetLoadContext(engine)!;
            Assert.Throws<InvalidOperationException>(context.Unload);
            // The crashes came with the JSON library and the type converters copied in as well: libraries stay shared.
            Assert.All(context.Assemblies, assembly => Assert.StartsWith("Plucky.", assembly.GetName().Name));
            Assert.Contains(engine.GetTypes(), type => type.FullName == typeof(GameLoop).FullName);
        }
    }

    private static Assembly RunThenCollect()
    {
        var engine = Sandbox.Get(static box =>
        {
            box.Step();
            return typeof(GameLoop).Assembly;
        });
        for (var i = 0; i < 2; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
        return engine;
    }
}
