using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Vestrel.Game.Tests.core;

/// <summary>
/// A fresh copy of the game, as another process has it: the game's assembly and this test assembly
/// loaded again in a load context of their own, so that every static store of the copy starts as a
/// new process's does, whatever this process's copy holds. The engine, the worlds and the test
/// framework are shared, so a world of this process can be handed to the copy. A static method of
/// this assembly is called in the copy by name; what it gives back is made of the runtime's types.
/// </summary>
internal sealed class 新进程 : AssemblyLoadContext
{
    private static readonly HashSet<string> 另载 = new(StringComparer.Ordinal) { "Vestrel.Game", "Vestrel.Game.Tests" };

    private readonly string _目录 = Path.GetDirectoryName(typeof(新进程).Assembly.Location)!;

    private 新进程() : base(nameof(新进程), isCollectible: true)
    {
    }

    protected override Assembly? Load(AssemblyName 名) =>
        名.Name is { } 短名 && 另载.Contains(短名) ? LoadFromAssemblyPath(Path.Combine(_目录, 短名 + ".dll")) : null;

    /// <summary>Calls the static method <paramref name="方法"/> of <paramref name="类型"/> in a fresh copy and gives back its result.</summary>
    public static T 调用<T>(Type 类型, string 方法, params object[] 参数)
    {
        var 上下文 = new 新进程();
        try
        {
            var 程序集 = 上下文.LoadFromAssemblyName(typeof(新进程).Assembly.GetName());
            var 方法体 = 程序集.GetType(类型.FullName!, throwOnError: true)!
                .GetMethod(方法, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                ?? throw new MissingMethodException(类型.FullName, 方法);
            return (T)方法体.Invoke(null, 参数)!;
        }
        catch (TargetInvocationException e) when (e.InnerException is not null)
        {
            ExceptionDispatchInfo.Throw(e.InnerException);
            throw;
        }
        finally
        {
            上下文.Unload();
        }
    }
}
