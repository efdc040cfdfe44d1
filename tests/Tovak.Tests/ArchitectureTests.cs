using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovak.Tests;

public class ArchitectureTests
{
    /// <summary>Such a field would survive a restart, and leak from one test's game into another's.</summary>
    [Fact]
    public void NoStaticFieldIsMutableButTheThreadsApplication()
    {
        var mutable = typeof(App).Assembly.GetTypes().Concat(typeof(GameManager).Assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false });
        Assert.Equal(["App.current"], mutable.Select(field => $"{field.DeclaringType!.Name}.{field.Name}"));
    }
}
