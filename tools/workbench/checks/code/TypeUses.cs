using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Quintar.Workbench.Checks.Code;

/// <summary>One type's use of another: in a signature (a base, a field, a parameter) or in a method's body.</summary>
public readonly record struct TypeUse(Type User, Type Used, string File, int Line);

/// <summary>A method's use of a member (a method, a field, a type), where its body names it.</summary>
public readonly record struct MemberUse(Type User, MethodBase Method, MemberInfo Used, string File, int Line);

/// <summary>
/// Every use that the types of a compiled assembly make of its own types, read from the code the compiler wrote and
/// placed by its debug symbols, so that neither an alias nor a global using hides one.
/// </summary>
public sealed class TypeUses(Assembly assembly)
{
    const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    readonly Symbols symbols = new(assembly);
    readonly Dictionary<Type, List<string>> files = [];

    public Assembly Assembly => assembly;

    public IEnumerable<TypeUse> All() => assembly.GetTypes().SelectMany(Of);

    /// <summary>Every file that holds some of a type's written code, or of its nested types'.</summary>
    public List<string> FilesOf(Type type)
    {
        if (!files.TryGetValue(type, out var found))
            files[type] = found = [
                .. symbols.FilesOf(type).Concat(type.GetNestedTypes(Declared).SelectMany(FilesOf)).Distinct(),
            ];
        return found;
    }

    /// <summary>Every member that the types' method bodies name, each where it is named.</summary>
    public IEnumerable<MemberUse> Members() => assembly.GetTypes().SelectMany(MembersOf);

    IEnumerable<TypeUse> Of(Type type)
    {
        var (file, line) = symbols.PlaceOf(type);
        var files = symbols.FilesOf(type);
        foreach (var (used, member) in SignatureOf(type))
        {
            var named = files
                .Select(at => (File: at, Line: symbols.LineNaming(at, used, member)))
                .FirstOrDefault(at => at.Line != null);
            yield return named.Line is int found
                ? new TypeUse(type, used, named.File, found)
                : new TypeUse(type, used, file, line);
        }
        foreach (var use in MembersOf(type))
        foreach (var used in TypesOf(use.Used))
            yield return new TypeUse(type, used, use.File, use.Line);
    }

    IEnumerable<MemberUse> MembersOf(Type type)
    {
        var (file, line) = symbols.PlaceOf(type);
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        foreach (var (used, offset) in BodyOf(method))
        {
            var (at, atLine) = symbols.PlaceOf(method, offset);
            yield return new MemberUse(type, method, used, at ?? file, atLine ?? line);
        }
    }

    /// <summary>The types that a type's signatures name, each with the member that names it.</summary>
    static IEnumerable<(Type Used, string Member)> SignatureOf(Type type)
    {
        var named = new List<(Type?, string)> { (type.BaseType, type.Name) };
        named.AddRange(type.GetInterfaces().Select(face => ((Type?)face, type.Name)));
        named.AddRange(type.GetFields(Declared).Select(field => ((Type?)field.FieldType, field.Name)));
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
                named.Add((info.ReturnType, method.Name));
            named.AddRange(method.GetParameters().Select(parameter => ((Type?)parameter.ParameterType, method.Name)));
        }
        return named
            .Where(entry => entry.Item1 != null)
            .SelectMany(entry => Parts(entry.Item1!).Select(part => (part, entry.Item2)));
    }

    static IEnumerable<(MemberInfo Used, int Offset)> BodyOf(MethodBase method)
    {
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (InvalidOperationException)
        {
            yield break;
        }
        if (code == null)
            yield break;
        for (int at = 0; at < code.Length; )
        {
            int start = at;
            short value = code[at++];
            if (value == 0xFE)
                value = (short)(0xFE00 | code[at++]);
            var op = opCodes[value];
            if (
                op.OperandType
                is OperandType.InlineMethod
                    or OperandType.InlineField
                    or OperandType.InlineType
                    or OperandType.InlineTok
            )
                if (Resolve(method, BitConverter.ToInt32(code, at)) is { } used)
                    yield return (used, start);
            at += OperandSize(op, code, at);
        }
    }

    static MemberInfo? Resolve(MethodBase method, int token)
    {
        try
        {
            return method.Module.ResolveMember(
                token,
                method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null,
                method.IsGenericMethod ? method.GetGenericArguments() : null
            );
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The types that naming a member uses: its own, or its owner and a generic method's arguments.</summary>
    static IEnumerable<Type> TypesOf(MemberInfo member)
    {
        var named = member switch
        {
            Type type => [type],
            MethodInfo { IsGenericMethod: true } generic => [generic.DeclaringType, .. generic.GetGenericArguments()],
            _ => new[] { member.DeclaringType },
        };
        return named.OfType<Type>().SelectMany(Parts);
    }

    /// <summary>A type and every type that it is made of: an element, a generic argument.</summary>
    static IEnumerable<Type> Parts(Type type)
    {
        if (type.HasElementType)
            return Parts(type.GetElementType()!);
        if (type.IsGenericParameter)
            return [];
        if (type.IsConstructedGenericType)
            return [type.GetGenericTypeDefinition(), .. type.GetGenericArguments().SelectMany(Parts)];
        return [type];
    }

    static int OperandSize(OpCode op, byte[] code, int at) =>
        op.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };

    /// <summary>Where a type and a method's instructions were written, from the portable symbols beside the assembly.</summary>
    sealed class Symbols
    {
        readonly MetadataReader? reader;
        readonly Dictionary<string, string[]> texts = [];

        public Symbols(Assembly assembly)
        {
            string path = Path.ChangeExtension(assembly.Location, ".pdb");
            if (File.Exists(path))
                reader = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(path)).GetMetadataReader();
        }

        /// <summary>The file and line of a type's first written instruction, or of its enclosing type's.</summary>
        public (string File, int Line) PlaceOf(Type type)
        {
            for (var at = type; at != null; at = at.DeclaringType)
                foreach (var method in at.GetMethods(Declared).Cast<MethodBase>().Concat(at.GetConstructors(Declared)))
                    if (PlaceOf(method, 0) is (string file, int line))
                        return (file, line);
            return ($"({type.Namespace ?? type.DeclaringType?.Namespace})", 0);
        }

        /// <summary>Every file that holds some of a type's written code.</summary>
        public List<string> FilesOf(Type type) =>
            [
                .. type.GetMethods(Declared)
                    .Cast<MethodBase>()
                    .Concat(type.GetConstructors(Declared))
                    .Select(method => PlaceOf(method, 0).File)
                    .OfType<string>()
                    .Distinct(),
            ];

        /// <summary>The point of the written code that holds an instruction: the last one at or before it.</summary>
        public (string? File, int? Line) PlaceOf(MethodBase method, int offset)
        {
            if (reader == null)
                return (null, null);
            SequencePoint? found = null;
            foreach (var point in PointsOf(method))
                if (found == null || point.Offset <= offset)
                    found = point;
            if (found is not { } point1)
                return (null, null);
            return (reader.GetString(reader.GetDocument(point1.Document).Name), point1.StartLine);
        }

        IEnumerable<SequencePoint> PointsOf(MethodBase method)
        {
            var handle = MetadataTokens.MethodDefinitionHandle(method.MetadataToken);
            try
            {
                return reader!
                    .GetMethodDebugInformation(handle)
                    .GetSequencePoints()
                    .Where(point => !point.IsHidden)
                    .ToList();
            }
            catch (BadImageFormatException)
            {
                return [];
            }
        }

        /// <summary>
        /// The first line of a file that names a type beside the member whose signature holds it, else the first that
        /// names it at all; a using is no use of it.
        /// </summary>
        public int? LineNaming(string file, Type type, string member)
        {
            if (!File.Exists(file))
                return null;
            if (!texts.TryGetValue(file, out var lines))
                texts[file] = lines = File.ReadAllLines(file);
            string name = type.Name.Split('`')[0];
            bool Names(string line) =>
                line.Contains(name, StringComparison.Ordinal) && !line.TrimStart().StartsWith("using ");
            int index = Array.FindIndex(lines, line => Names(line) && line.Contains(member, StringComparison.Ordinal));
            if (index < 0)
                index = Array.FindIndex(lines, Names);
            return index < 0 ? null : index + 1;
        }
    }
}
