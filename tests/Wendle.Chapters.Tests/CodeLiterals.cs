/*
 * Finds string literals by walking the IL bytes of the methods and constructors in a namespace and
 * those below it. In chooses the methods and Read decodes them, keeping the current run of simple
 * pushes. At a call, Attribute pairs the end of that run with the callee's parameters. A text that
 * can't be paired stays in the list with a null Parameter.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Wendle.Chapters.Tests;

/// <summary>
/// The texts written out in the compiled code of one namespace, each with the parameter that it is passed to when that can be
/// told: when every argument of the call is a constant or a plain variable pushed just before it.
/// </summary>
public static class CodeLiterals
{
    /// <summary>
    /// DeclaredOnly keeps an inherited method from being read again for each derived type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Two-byte codes have negative keys here: ceq, FE 01, is 0xFE01, which as a short is -511.
    /// Read makes the same cast to look them up.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static List<Literal> In(Assembly assembly, string space)
    {
        // The dot keeps out a namespace that only begins alike: "A.One" takes in "A.One.Rooms" but
        // not "A.OneMore".
        var types = assembly.GetTypes().Where(type => type.Namespace == space || type.Namespace?.StartsWith(space + ".") == true);
        return [.. types.SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => method.GetMethodBody() is not null)
            .SelectMany(method => Read(method))];
    }

    private static IEnumerable<Literal> Read(MethodBase method)
    {
        byte[] il = method.GetMethodBody()!.GetILAsByteArray()!;
        var module = method.Module;
        List<(OpCode Code, int Operand)> pushes = [];
        var found = new List<Literal>();
        for (int at = 0; at < il.Length;)
        {
            var code = il[at] == 0xfe ? OpCodesByValue[(short)(0xfe00 | il[at + 1])] : OpCodesByValue[il[at]];
            at += code.Size;
            // The operand has to be read before the next line steps over it. Only string and
            // method tokens are used later, so other operands are kept as 0.
            int operand = code.OperandType is OperandType.InlineString or OperandType.InlineMethod ? BitConverter.ToInt32(il, at) : 0;
            at += OperandSize(code, il, at);

            if (code == OpCodes.Ldstr)
                found.Add(new Literal(module.ResolveString(operand), null, method));
            if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
                Attribute(module, operand, pushes, found);
            // A call is no plain push, so it ends the run after Attribute has used it. In f(g(),
            // "a") only "a" is left when f is reached, too few for two parameters, and the text
            // stays unpaired.
            if (IsPlainPush(code))
                pushes.Add((code, operand));
            else
                pushes.Clear();
        }

        return found;
    }

    /// <summary>Names the parameter of each text that was pushed as an argument of the call.</summary>
    private static void Attribute(Module module, int token, List<(OpCode Code, int Operand)> pushes, List<Literal> found)
    {
        MethodBase callee;
        try
        {
            callee = module.ResolveMethod(token)!;
        }
        catch (ArgumentException)
        {
            // A token that needs generic arguments can't be resolved without them; its texts
            // remain listed without a parameter.
            return;
        }

        var parameters = callee.GetParameters();
        if (pushes.Count < parameters.Length)
            return;

        // The last pushes are the arguments from left to right. GetParameters leaves out the
        // receiver, so a pushed "this" falls before the slice.
        var arguments = pushes[^parameters.Length..];
        for (int i = 0; i < parameters.Length; i++)
        {
            if (arguments[i].Code != OpCodes.Ldstr)
                continue;

            string text = module.ResolveString(arguments[i].Operand);
            // The same text may occur earlier in the method, so the latest unpaired one is taken.
            // There is one to find, because Read records a text before pushing it and clears the
            // run after the call.
            int index = found.FindLastIndex(literal => literal.Text == text && literal.Parameter is null);
            found[index] = found[index] with { Parameter = parameters[i], Callee = callee };
        }
    }

    /// <summary>
    /// None of these takes a value off the stack. An instruction that does, such as ldfld, would
    /// make the run stop matching the arguments.
    /// </summary>
    private static bool IsPlainPush(OpCode code) =>
        code == OpCodes.Ldstr || code == OpCodes.Ldnull || code.Name!.StartsWith("ldc.", StringComparison.Ordinal)
        || code.Name.StartsWith("ldloc", StringComparison.Ordinal) || code.Name.StartsWith("ldarg", StringComparison.Ordinal)
        || code == OpCodes.Ldsfld || code == OpCodes.Nop;

    /// <summary>
    /// A wrong size would make Read take operand bytes for instructions from there on. A switch
    /// holds a count and then four bytes for each target, so three targets take 4 + 12 = 16.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };

    /// <summary>A text in the code; the parameter that takes it, when known.</summary>
    public sealed record Literal(string Text, ParameterInfo? Parameter, MethodBase Method)
    {
        /// <summary>
        /// Set together with Parameter, so it is null when the text was not paired with a call.
        /// </summary>
        public MethodBase? Callee { get; init; }

        public override string ToString() => $"\"{Text}\" in {Method.DeclaringType?.Name}.{Method.Name}";
    }
}
