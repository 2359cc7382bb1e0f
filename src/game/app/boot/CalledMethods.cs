using System.Reflection;
using System.Reflection.Emit;

namespace Corvane;

/// <summary>Reads a method's code for the methods that it calls, constructs or takes the address of.</summary>
internal static class CalledMethods
{
    private static readonly OpCode[] OneByte = new OpCode[256], TwoByte = new OpCode[256];

    static CalledMethods()
    {
        foreach (FieldInfo field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? OneByte : TwoByte)[code.Value & 0xFF] = code;
        }
    }

    /// <summary>The methods named in the code, with the type arguments of <paramref name="method"/> filled in.</summary>
    public static List<MethodBase> Of(MethodBase method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var called = new List<MethodBase>();
        for (int at = 0; at < code.Length;)
        {
            OpCode op = code[at] == 0xFE ? TwoByte[code[at + 1]] : OneByte[code[at]];
            at += op.Size;
            if (op.OperandType == OperandType.InlineMethod &&
                Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee)
                called.Add(callee);
            at += OperandSize(op.OperandType, code, at);
        }
        return called;
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            // A call that cannot be resolved ahead is resolved by the run time when it is made.
            return null;
        }
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
