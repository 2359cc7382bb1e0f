/*
 * Encodes a tree of NrbfObject as one MS-NRBF message, with a new writer for each. WriteMessage
 * writes the root, then works through _referenced, where WriteValue queues the objects and arrays
 * that it has only referred to by id; writing those may queue more. The first object of a shape
 * carries the description that later ones point to. The tree must have no cycles, since an object
 * met again is queued again.
 */
namespace Corvane;

/// <summary>Writes a tree of objects in the binary record format MS-NRBF.</summary>
internal sealed class NrbfWriter
{
    private const int RootId = 1, LibraryId = 2;

    private readonly BinaryWriter _output;
    private readonly Queue<(int Id, object Value)> _referenced = [];
    /// <summary>
    /// Leads from a shape to the id of the object that described it. NrbfType is a record and
    /// compares by value, so equal types made in separate calls to Map share an entry.
    /// </summary>
    private readonly Dictionary<(NrbfType Type, int MemberCount), int> _described = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first one handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => _output = output;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClassWithMembersAndTypes = 4,
        ClassWithMembersAndTypes = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        End = 11,
        Library = 12,
    }

    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
    }

    public static byte[] Write(NrbfObject root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteMessage(root);
        return stream.ToArray();
    }

    /// <summary>
    /// An array takes its type from its first item, so it must not be empty; Map leaves out an
    /// empty one.
    /// </summary>
    private static NrbfType? TypeOf(object value) => value switch
    {
        NrbfObject instance => instance.Type,
        NrbfObject[] items => items[0].Type with { Name = $"{items[0].Type.Name}[]" },
        _ => null,
    };

    private static Kind KindOf(object value) => TypeOf(value) switch
    {
        { IsSystem: true } => Kind.SystemClass,
        not null => Kind.Class,
        null => value is string ? Kind.String : Kind.Primitive,
    };

    /// <summary>
    /// A member of another type, such as long, throws here while its class is described, before
    /// WriteValue could take it for an object.
    /// </summary>
    private static byte PrimitiveCode(object value) => value switch
    {
        bool => 1,
        byte => 2,
        int => 8,
        float => 11,
        uint => 15,
        _ => throw new NotSupportedException($"A {value.GetType()} cannot be saved."),
    };

    private void WriteMessage(NrbfObject root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(Record.Header, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(Record.Library, LibraryId);
        _output.Write(NrbfType.GameLibrary);

        WriteObject(RootId, root);
        // For a new player the root refers to 3, 4, 5 and 6, the three maps and the settings;
        // writing map 3 then queues its comparer as 7.
        while (_referenced.TryDequeue(out (int Id, object Value) next))
        {
            if (next.Value is NrbfObject[] items)
                WriteArray(next.Id, items);
            else
                WriteObject(next.Id, (NrbfObject)next.Value);
        }

        Begin(Record.End);
    }

    private void WriteObject(int id, NrbfObject instance)
    {
        // An empty map has one member fewer than a filled one of its type, so it needs a description of its own.
        (NrbfType, int) shape = (instance.Type, instance.Members.Count);
        // ClassWithId takes names and types from the earlier object, so instances of equal type
        // and member count must have the same members in the same order.
        if (_described.TryAdd(shape, id))
            Describe(id, instance);
        else
            Begin(Record.ClassWithId, id, _described[shape]);

        foreach (object value in instance.Members.Values)
            WriteValue(value);
    }

    private void Describe(int id, NrbfObject instance)
    {
        Begin(instance.Type.IsSystem ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        _output.Write(instance.Type.Name);
        _output.Write(instance.Members.Count);
        // Names, kinds and details go out as three separate runs, which a reader matches by
        // position, so all must keep the members' order.
        foreach (string name in instance.Members.Keys)
            _output.Write(name);
        foreach (object value in instance.Members.Values)
            _output.Write((byte)KindOf(value));
        foreach (object value in instance.Members.Values)
            WriteTypeDetail(value);
        if (!instance.Type.IsSystem)
            _output.Write(LibraryId);
    }

    /// <summary>
    /// An int gives its code 8, a map its type name, the settings their type name and the library's
    /// id, and a string nothing.
    /// </summary>
    private void WriteTypeDetail(object value)
    {
        if (TypeOf(value) is { } type)
            _output.Write(type.Name);
        if (KindOf(value) == Kind.Class)
            _output.Write(LibraryId);
        if (KindOf(value) == Kind.Primitive)
            _output.Write(PrimitiveCode(value));
    }

    private void WriteArray(int id, NrbfObject[] items)
    {
        const byte ZeroBased = 0;
        const int Rank = 1;
        Begin(Record.Array, id);
        _output.Write(ZeroBased);
        _output.Write(Rank);
        _output.Write(items.Length);
        _output.Write((byte)KindOf(items[0]));
        WriteTypeDetail(items[0]);
        foreach (NrbfObject item in items)
            WriteValue(item);
    }

    private void WriteValue(object value)
    {
        switch (value)
        {
            case bool flag: _output.Write(flag); break;
            case byte number: _output.Write(number); break;
            case int number: _output.Write(number); break;
            case uint number: _output.Write(number); break;
            case float number: _output.Write(number); break;
            case string text:
                Begin(Record.String, ++_lastId);
                _output.Write(text);
                break;
            // Map's pairs are written in place, not queued. After id 7 the next pair gets -8, and
            // later pairs name the first one's negative id as their description.
            case NrbfObject { Type.IsStruct: true } inline:
                // By the format's custom, what nothing can refer to has a negative id.
                WriteObject(-++_lastId, inline);
                break;
            default:
                Begin(Record.Reference, ++_lastId);
                _referenced.Enqueue((_lastId, value));
                break;
        }
    }

    private void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        _output.Write((byte)record);
        foreach (int number in numbers)
            _output.Write(number);
    }
}
