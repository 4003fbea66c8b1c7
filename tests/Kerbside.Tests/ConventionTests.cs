/*
 * Searches three assemblies by reflection for static fields that could carry state from one game
 * into another, and fails with their names.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Tests;

public sealed class ConventionTests
{
    /// <summary>
    /// Games share a process in tests and tools, so whatever can change must live in a <see cref="PerGame{T}"/>.
    /// </summary>
    [Fact]
    public void NoStaticFieldHoldsAGamesState()
    {
        const BindingFlags statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // A static field offends if it can be reassigned, or if it is readonly but declared as a
        // scene object or material. Constants, thread-static fields and generated types are passed
        // over.
        var offenders =
            from assembly in new[] { typeof(GameHost).Assembly, typeof(TimerManager).Assembly, typeof(GameContent).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<')
            from field in type.GetFields(statics)
            where !field.IsLiteral && !field.IsDefined(typeof(ThreadStaticAttribute))
            where !field.IsInitOnly || field.FieldType.IsAssignableTo(typeof(SceneObject)) || field.FieldType == typeof(Material)
            select $"{type.Name}.{field.Name}";

        Assert.Empty(offenders);
    }
}
