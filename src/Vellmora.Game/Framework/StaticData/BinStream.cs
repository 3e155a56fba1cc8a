/*
 * Reads binary records by consuming a list: each getter decodes the first bytes and removes them,
 * so the next value is then at the front. Calls must therefore follow the order in which the
 * fields were written. The GetBytes overloads go the other way and return a new array for the
 * caller to join up.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

/// <summary>Takes values off the front of a byte list, and turns values into bytes, in the machine's byte order.</summary>
public static class BinStream
{
    public static bool GetBool(List<byte> list) => GetByte(list) != 0;

    public static byte GetByte(List<byte> list) => Take<byte>(list);

    public static short GetInt16(List<byte> list) => Take<short>(list);

    public static ushort GetUInt16(List<byte> list) => Take<ushort>(list);

    public static int GetInt32(List<byte> list) => Take<int>(list);

    public static uint GetUInt32(List<byte> list) => Take<uint>(list);

    public static long GetInt64(List<byte> list) => Take<long>(list);

    public static ulong GetUInt64(List<byte> list) => Take<ulong>(list);

    public static string GetString(List<byte> list, int len)
    {
        // The length counts bytes, not characters. The text is decoded before the removal, since
        // the span looks straight into the list's storage.
        var text = Encoding.UTF8.GetString(CollectionsMarshal.AsSpan(list)[..len]);
        list.RemoveRange(0, len);
        return text.Trim();
    }

    /// <summary>A text in a field of fixed length, filled up with zeros.</summary>
    public static byte[] GetBytes(string s, int len)
    {
        // "ab" in a field of 4 gives 97, 98, 0, 0. A text whose UTF-8 form exceeds the field
        // throws.
        var field = new byte[len];
        Encoding.UTF8.GetBytes(s, field);
        return field;
    }

    public static byte[] GetBytes(bool value) => BitConverter.GetBytes(value);

    public static byte[] GetBytes(short value) => BitConverter.GetBytes(value);

    public static byte[] GetBytes(int value) => BitConverter.GetBytes(value);

    public static byte[] GetBytes(long value) => BitConverter.GetBytes(value);

    private static T Take<T>(List<byte> list)
        where T : unmanaged
    {
        // With too few bytes left this throws before anything is removed, so the list stays as it
        // was.
        var value = MemoryMarshal.Read<T>(CollectionsMarshal.AsSpan(list));
        list.RemoveRange(0, Unsafe.SizeOf<T>());
        return value;
    }
}
