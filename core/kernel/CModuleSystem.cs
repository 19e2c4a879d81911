/*
 * Keeps one module per type, under the type's full name. Create constructs, registers and then
 * initialises it; Get does so on first request and afterwards returns the stored instance until
 * Clear.
 */
using System.Reflection;
using Corvane.Construct.Interface;

namespace Corvane.Construct.System;

/// <summary>The kernel's modules, one of each type.</summary>
public sealed class CModuleSystem(IKernel kernel)
{
    private readonly IKernel _Kernel = kernel;
    private readonly Dictionary<string, IModule> _ModuleDic = [];

    /// <summary>The module is registered before its <see cref="IModule.Init"/> runs, and stays if that fails.</summary>
    public void Create<T>() where T : IModule, new()
    {
        var module = Construct<T>();
        if (!_ModuleDic.TryAdd(NameOf<T>(), module))
            throw new InvalidOperationException($"{NameOf<T>()} is exist.");

        // Because the module is already registered, its Init may ask for it, directly or through
        // another module, without starting a second creation.
        module.Init(_Kernel);
    }

    public IModule Get<T>() where T : IModule, new()
    {
        if (!_ModuleDic.ContainsKey(NameOf<T>()))
            Create<T>();
        return _ModuleDic[NameOf<T>()];
    }

    public void Clear() => _ModuleDic.Clear();

    private static string NameOf<T>() => typeof(T).FullName ?? typeof(T).Name;

    private static IModule Construct<T>() where T : IModule, new()
    {
        try
        {
            return new T();
        }
        catch (TargetInvocationException failure)
        {
            // Creating a T goes through reflection, which wraps a constructor's exception;
            // unwrapping it puts the real cause directly beneath the new one.
            throw new InvalidOperationException($"Create {NameOf<T>()} Failed.", failure.InnerException);
        }
    }
}
