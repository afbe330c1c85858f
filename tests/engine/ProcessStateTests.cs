using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tandrove.Tests;

public class ProcessStateTests
{
    [Fact]
    public void Every_class_of_the_game_with_static_state_registers_a_reset()
    {
        var forgetful = new[] { typeof(Util).Assembly, Assembly.Load("Tandrove.Providers") }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsEnum && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Where(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Any(field => !field.IsInitOnly && !field.IsLiteral))
            // The compiler sets this flag on exactly those classes that have no static constructor written out.
            .Where(type => type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit));

        Assert.Empty(forgetful);
    }
}
