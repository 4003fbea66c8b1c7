/*
 * Makes sure that a node carries a component of a given type. The BuildBind overloads differ only
 * in how many parameters they pass on: each wraps the matching InitInBuildBind call in a delegate
 * and leaves the search and the adding to GetOrAdd.
 */
namespace Kerbside.Game;

/// <summary>Gives the component that a node has, or adds one and sets it up. Parameters reach only a new component.</summary>
public static class ComponetBuilder
{
    public static T BuildBind<T>(Node obj) where T : Component, IBuildBind, new() =>
        GetOrAdd<T>(obj, made => made.InitInBuildBind());

    public static T BuildBind<T, Param>(Node obj, Param param) where T : Component, IBuildBind<Param>, new() =>
        GetOrAdd<T>(obj, made => made.InitInBuildBind(param));

    public static T BuildBind<T, Param1, Param2>(Node obj, Param1 param1, Param2 param2)
        where T : Component, IBuildBind<Param1, Param2>, new() =>
        GetOrAdd<T>(obj, made => made.InitInBuildBind(param1, param2));

    public static T BuildBind<T, Param1, Param2, Param3>(Node obj, Param1 param1, Param2 param2, Param3 param3)
        where T : Component, IBuildBind<Param1, Param2, Param3>, new() =>
        GetOrAdd<T>(obj, made => made.InitInBuildBind(param1, param2, param3));

    public static T GetOrAdd<T>(Node obj, Action<T> setUp) where T : Component, new()
    {
        var component = obj.Get<T>();
        if (component == null)
        {
            // The component is added to the node first and set up second, so setUp works on one
            // that is already attached.
            setUp(component = obj.Add<T>());
        }

        return component;
    }
}
