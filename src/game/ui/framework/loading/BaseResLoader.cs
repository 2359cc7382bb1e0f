namespace UIFramework;

/// <summary>Lends loaders, which are not behaviours, one on which to run routines.</summary>
public abstract class BaseResLoader
{
    public static Behaviour GetBehaviour() => ResLoaderWrapper.instance;
}

/// <summary>The behaviour that <see cref="BaseResLoader"/> lends.</summary>
public sealed class ResLoaderWrapper : BehaviourSingleton<ResLoaderWrapper>;
