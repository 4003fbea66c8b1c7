namespace Kerbside.Game;

/// <summary>A component with a set-up that <see cref="ComponetBuilder"/> runs once, when it adds it.</summary>
public interface IBuildBind
{
    void InitInBuildBind();
}

/// <inheritdoc cref="IBuildBind"/>
public interface IBuildBind<in Param>
{
    void InitInBuildBind(Param param);
}

/// <inheritdoc cref="IBuildBind"/>
public interface IBuildBind<in Param1, in Param2>
{
    void InitInBuildBind(Param1 param1, Param2 param2);
}

/// <inheritdoc cref="IBuildBind"/>
public interface IBuildBind<in Param1, in Param2, in Param3>
{
    void InitInBuildBind(Param1 param1, Param2 param2, Param3 param3);
}
