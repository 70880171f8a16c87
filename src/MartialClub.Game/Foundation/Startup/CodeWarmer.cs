using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace MartialClub.Game;

/// <summary>
/// Compiles code ahead, which the window does on a thread beside the game and `bench` before it opens the forms. Left
/// to itself the runtime compiles a form's code in the frame that first opens it, which took longer than drawing the
/// form: the adventure's opening frame spent three quarters of its update compiling.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>The game's own code: the engine, the framework and the game.</summary>
    public static Assembly[] Game =>
        [typeof(Node).Assembly, typeof(PreferenceStore).Assembly, typeof(GameApp).Assembly];

    /// <summary>Compiles every method of the assemblies that can be compiled alone, the generic ones aside.</summary>
    /// <returns>How many were compiled.</returns>
    public static int Warm(params Assembly[] assemblies)
    {
        var watch = Stopwatch.StartNew();
        int count = 0;
        foreach (var type in assemblies.SelectMany(TypesOf).Where(static type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() == null)
                    continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    count++;
                }
                catch (Exception exception) when (exception is ArgumentException or TypeLoadException or IOException)
                {
                    // Such a method is compiled when it is first called, as it would have been.
                }
            }
        }

        Log.Debug($"{count} methods were compiled ahead in {watch.Elapsed.TotalSeconds:0.0} s.");
        return count;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
