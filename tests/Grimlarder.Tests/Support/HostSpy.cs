using System.Reflection;

namespace Grimlarder.Tests;

/// <summary>Stands in front of the real host: it notes every call, and answers those that it has been given an answer for.</summary>
internal sealed class HostSpy
{
    /// <summary>Each as "name(argument, argument)".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>By method name. An answer may throw.</summary>
    public Dictionary<string, Func<object?>> Answers { get; } = [];

    /// <summary>For <see cref="Rig.Arrange"/>.</summary>
    public void Install(World world)
    {
        var real = world.Service<IHostActivity>();
        var proxy = DispatchProxy.Create<IHostActivity, Proxy>();
        ((Proxy)proxy).Handle = (method, arguments) =>
        {
            Calls.Add($"{method.Name}({string.Join(", ", arguments)})");
            return Answers.TryGetValue(method.Name, out var answer) ? answer() : method.Invoke(real, arguments);
        };
        world.Provide(proxy);
    }

    internal class Proxy : DispatchProxy
    {
        public Func<MethodInfo, object?[], object?> Handle { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Handle(targetMethod!, args!);
    }
}
