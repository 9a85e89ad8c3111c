/*
 * Formats interpolated strings with the invariant culture. The compiler turns the string passed to
 * Invariant into a Handler, calls an Append method for each literal and value in order, and passes
 * it by reference so that ToStringAndClear can build the result.
 */
using System.Runtime.CompilerServices;

namespace FerroWind.Engine;

/// <summary>
/// Texts with numbers in them, written alike under every locale: <c>Invariant($"{seconds}:{sixtieths:00}")</c>. Like
/// <see cref="string.Create(IFormatProvider, ref DefaultInterpolatedStringHandler)"/>, it costs nothing beyond the text.
/// </summary>
public static class InvariantText
{
    public static string Invariant(ref Handler text) => text.ToStringAndClear();

    [InterpolatedStringHandler]
    public ref struct Handler(int literalLength, int formattedCount)
    {
        /// <summary>
        /// Must not be readonly: appending changes this struct, and on a readonly field each call
        /// would change only a copy.
        /// </summary>
        DefaultInterpolatedStringHandler text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value) => text.AppendFormatted(value);

        public void AppendFormatted<T>(T value, string? format) => text.AppendFormatted(value, format);

        public void AppendFormatted<T>(T value, int alignment) => text.AppendFormatted(value, alignment);

        public void AppendFormatted<T>(T value, int alignment, string? format) => text.AppendFormatted(value, alignment, format);

        /// <summary>
        /// Spans need their own overload, since a ref struct cannot be the T of the generic ones.
        /// </summary>
        public void AppendFormatted(ReadOnlySpan<char> value) => text.AppendFormatted(value);

        public void AppendFormatted(string? value) => text.AppendFormatted(value);

        public string ToStringAndClear() => text.ToStringAndClear();
    }
}
