/*
 * Walks the game assembly by reflection, and through the IL of its method bodies, to check which
 * namespaces refer to which. The theory takes a row of Directions, gathers the types of the lower
 * layer with TypesOf, expands each through References, and fails with a list of the pairs that
 * land in a forbidden namespace. References reads the declared shape of a type and hands each
 * method to BodyReferences, which steps through its instructions. A separate fact checks the
 * scanner itself, because one that found nothing would let all the rows pass.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Game.Tests.Layers;

/// <summary>
/// Keeps the game's folders layered: the state everything reads sits at the bottom, and the scene builders at
/// the top, where nothing below them reaches. A reference counts wherever it is: a base type, a field, a
/// signature or an instruction of a method body (lambdas included, which compile into nested types).
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// These namespaces are spread into the rows of the layers that lie below gameplay. A new
    /// gameplay folder needs an entry here and a row of its own in Directions, or references to and
    /// from it go unchecked.
    /// </summary>
    private static readonly string[] Gameplay = ["Game.Home", "Game.Pet", "Game.Care", "Game.Custom", "Game.Host", "Game.Shop", "Game.Minigames", "Game.Rewards", "Game.MiniPets", "Game.Promotion"];

    /// <summary>
    /// The key is the namespace scanned, the array the namespaces it must not refer to. Gameplay
    /// folders are barred only from the scenes, so they may refer to one another.
    /// </summary>
    public static TheoryData<string, string[]> Directions => new()
    {
        { "Game.State", [.. Gameplay, "Game.Scenes"] },
        { "Game.Pet", ["Game.Scenes"] },
        { "Game.Home", ["Game.Scenes"] },
        { "Game.Care", ["Game.Scenes"] },
        { "Game.Custom", ["Game.Scenes"] },
        { "Game.Host", ["Game.Scenes"] },
        { "Game.Shop", ["Game.Scenes"] },
        { "Game.Minigames", ["Game.Scenes"] },
        { "Game.Rewards", ["Game.Scenes"] },
        { "Game.MiniPets", ["Game.Scenes"] },
        { "Game.Promotion", ["Game.Scenes"] },
        { "Game.Art", [.. Gameplay, "Game.Scenes"] },
        { "Game.Audio", [.. Gameplay, "Game.Scenes", "Game.State"] },
        { "Game.Notice", [.. Gameplay, "Game.Scenes", "Game.Art"] },
    };

    [Theory]
    [MemberData(nameof(Directions))]
    public void A_folder_never_reaches_the_folders_above_it(string layer, string[] above)
    {
        // Collects the offending pairs as text first, so one failure names them all. A layer name
        // that matches no types gives an empty list and passes.
        var wrong = TypesOf(layer)
            .SelectMany(t => References(t).Select(r => (From: t, To: r)))
            .Where(p => above.Any(a => InNamespace(p.To, a)))
            .Select(p => $"{p.From.FullName} -> {p.To.FullName}")
            .Distinct()
            .ToArray();
        Assert.True(wrong.Length == 0, string.Join(Environment.NewLine, wrong));
    }

    [Fact]
    public void The_scanner_sees_references_inside_method_bodies()
    {
        // The scene builders call into every layer from their bodies alone; a scanner blind to bodies would see none.
        var seen = TypesOf("Game.Scenes").SelectMany(References).ToArray();
        Assert.Contains(seen, t => InNamespace(t, "Game.Home"));
        Assert.Contains(seen, t => InNamespace(t, "Game.State"));
    }

    private static IEnumerable<Type> TypesOf(string layer) =>
        typeof(GameSetup).Assembly.GetTypes().Where(t => InNamespace(t, layer));

    /// <summary>
    /// The added dot keeps a longer name from matching by accident: "Game.Pet.Food" is inside
    /// "Game.Pet", "Game.Pets" is not. A type without a namespace belongs to no layer.
    /// </summary>
    private static bool InNamespace(Type t, string ns) =>
        t.Namespace is { } n && (n == ns || n.StartsWith(ns + ".", StringComparison.Ordinal));

    /// <summary>
    /// DeclaredOnly charges a member to the type that declares it, so an inherited member is not
    /// blamed on the derived type's layer.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static IEnumerable<Type> References(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            // A type already in the set has had its parts added too, so it can be skipped. For
            // List<Foo[]> the recursion adds the list, then Foo[], then Foo.
            if (t is null || !found.Add(t))
            {
                return;
            }
            if (t.HasElementType)
            {
                Add(t.GetElementType());
            }
            if (t.IsGenericType)
            {
                foreach (var a in t.GetGenericArguments())
                {
                    Add(a);
                }
            }
        }
        Add(type.BaseType);
        foreach (var i in type.GetInterfaces())
        {
            Add(i);
        }
        foreach (var f in type.GetFields(Declared))
        {
            Add(f.FieldType);
        }
        // GetMethods leaves constructors out, so they are joined on. Field initialisers compile
        // into constructors, static ones included, and would be missed without them.
        foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (m is MethodInfo mi)
            {
                Add(mi.ReturnType);
            }
            foreach (var p in m.GetParameters())
            {
                Add(p.ParameterType);
            }
            foreach (var t in BodyReferences(m))
            {
                Add(t);
            }
        }
        return found;
    }

    /// <summary>
    /// Keyed by the signed value that OpCode.Value gives. Two-byte codes are therefore negative:
    /// ceq, 0xFE01, is stored under -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    private static IEnumerable<Type> BodyReferences(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
        {
            yield break;
        }
        var module = method.Module;
        // Tokens inside generic code may stand for type parameters, and ResolveMember needs these
        // arguments to resolve them.
        var typeArgs = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            // 0xFE marks a two-byte opcode, whose second byte completes the key. The cast to short
            // wraps it to the same negative value the table holds.
            var code = il[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | il[at + 1])] : OpCodesByValue[il[at]];
            at += code.Size;
            switch (code.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    var member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArgs, methodArgs);
                    // A type token gives the type itself; a method or field gives the type that
                    // declares it.
                    yield return member as Type ?? member!.DeclaringType!;
                    if (member is FieldInfo field)
                    {
                        yield return field.FieldType;
                    }
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a four-byte count and then one four-byte offset per target:
                    // three targets take 4 + 12 = 16 bytes.
                    at += 4 + 4 * BitConverter.ToInt32(il, at);
                    break;
                default:
                    at += OperandSize(code.OperandType);
                    break;
            }
        }
    }

    /// <summary>
    /// Sizes must be exact, since one wrong step makes the reader take operand bytes for opcodes.
    /// The default covers the four-byte operands, such as strings, ints, long branches and 32-bit
    /// floats; a switch varies in length and is measured by the caller.
    /// </summary>
    private static int OperandSize(OperandType type) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };
}
