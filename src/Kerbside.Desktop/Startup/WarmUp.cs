using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Desktop;

/// <summary>
/// The runtime compiles a method when it is first called, which would stall the first frame of every screen. Spare cores
/// do that work ahead, starting while the window opens.
/// </summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Returns at once. Whatever fails here is met again, and reported, when the game needs it.</summary>
    public static void Begin()
    {
        InBackground(ParseAnySprite);
        InBackground(() => Compile(typeof(Node).Assembly, typeof(GameContent).Assembly));
        InBackground(() => Compile(typeof(Game.GameManager).Assembly, Assembly.Load("Jitter2")));
    }

    /// <summary>Only once the window is open: the renderer's types look up OpenGL's functions on first use.</summary>
    internal static void CompileRenderer() => InBackground(() => Compile(typeof(WarmUp).Assembly));

    /// <summary>
    /// Makes the effects, in the order of the library, which lists first what is heard first. Music is made by the mixer
    /// when it is about to be played. Returns at once.
    /// </summary>
    internal static void SynthesiseSounds()
    {
        var effects = Resources.LoadAll<AudioClip>("Sounds").Where(clip => !clip.IsMadeOnDemand).ToList();
        InBackground(() => effects.ForEach(clip => clip.Load()));
    }

    /// <summary>On a thread of its own, since the pool is kept busy painting textures.</summary>
    private static void InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    /// <summary>The first one costs as much as all the others together.</summary>
    private static void ParseAnySprite() =>
        Sprite.FromSvg(Directory.EnumerateFiles(GameContent.Folder, "*.svg", SearchOption.AllDirectories).First()).Load();

    private static void Compile(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes());
        foreach (var type in types.Where(type => !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method is { IsAbstract: false, ContainsGenericParameters: false } && !IsRecordBoilerplate(method))
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }

    /// <summary>There are thousands of these, and hardly any is ever called.</summary>
    private static bool IsRecordBoilerplate(MethodBase method) => method.Name
        is "ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "Deconstruct" or "op_Equality" or "op_Inequality"
        or "get_EqualityContract";
}
