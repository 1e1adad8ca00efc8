/*
 * Holds two rules of structure by reflection over the built assemblies: static fields must be
 * readonly or const, and the client must not reference the server or the content. The type in each
 * theory row serves only to pick its assembly.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Mewbury.Tests.Client;

public class ArchitectureTests
{
    [Theory]
    [InlineData(typeof(Game))]
    [InlineData(typeof(Widget))]
    public void All_changing_state_hangs_off_a_world(Type inAssembly)
    {
        // Compiler-generated types are left out because the static caches they keep for lambdas
        // are writable. The backing field of a settable static property sits in its declaring type
        // and is therefore caught.
        var mutable = inAssembly
            .Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsInitOnly && !field.IsLiteral);
        // Names are compared instead of a count, so a failure lists the offending fields.
        Assert.Empty(mutable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    [Fact]
    public void The_client_knows_neither_the_server_nor_the_content() =>
        Assert.DoesNotContain(
            typeof(Game).Assembly.GetReferencedAssemblies(),
            used => used.Name is "Mewbury.Server" or "Mewbury.Content"
        );
}
