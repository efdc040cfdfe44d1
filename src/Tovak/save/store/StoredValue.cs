using System.Globalization;

namespace Dunmere;

/// <summary>One value of the run store. A number that is stored as a text stays a number until somebody asks for the text.</summary>
internal readonly struct StoredValue
{
    private readonly string? text;
    private readonly long bits;
    private readonly TypeCode held;

    private StoredValue(TypeCode _type, TypeCode _held, long _bits, string? _text = null) =>
        (Type, held, bits, text) = (_type, _held, _bits, _text);

    /// <summary>The type that the file names.</summary>
    public TypeCode Type { get; }

    public int Int => (int)bits;

    public long Long => bits;

    public bool Bool => bits != 0;

    public float Float => BitConverter.Int32BitsToSingle((int)bits);

    /// <summary>The same value, stored as its text.</summary>
    public StoredValue AsText => new(TypeCode.String, held, bits, text);

    public static implicit operator StoredValue(string _value) => new(TypeCode.String, TypeCode.String, 0, _value);

    public static implicit operator StoredValue(int _value) => new(TypeCode.Int32, TypeCode.Int32, _value);

    public static implicit operator StoredValue(long _value) => new(TypeCode.Int64, TypeCode.Int64, _value);

    public static implicit operator StoredValue(bool _value) => new(TypeCode.Boolean, TypeCode.Boolean, _value ? 1 : 0);

    public static implicit operator StoredValue(float _value) =>
        new(TypeCode.Single, TypeCode.Single, BitConverter.SingleToInt32Bits(_value));

    /// <summary>The value of that type which a text spells; none when it spells none.</summary>
    public static StoredValue? Parse(string _text, TypeCode _type) => _type switch
    {
        TypeCode.String => (StoredValue)_text,
        TypeCode.Int32 when int.TryParse(_text, CultureInfo.InvariantCulture, out var value) => (StoredValue)value,
        TypeCode.Int64 when long.TryParse(_text, CultureInfo.InvariantCulture, out var value) => (StoredValue)value,
        TypeCode.Boolean when bool.TryParse(_text, out var value) => (StoredValue)value,
        TypeCode.Single when float.TryParse(_text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            => (StoredValue)value,
        _ => default(StoredValue?),
    };

    public override string ToString() => held switch
    {
        TypeCode.Int32 or TypeCode.Int64 => bits.ToString(CultureInfo.InvariantCulture),
        TypeCode.Boolean => Bool.ToString(),
        TypeCode.Single => Float.ToText(),
        _ => text ?? "",
    };
}
