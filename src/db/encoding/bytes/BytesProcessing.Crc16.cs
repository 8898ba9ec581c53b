/*
 * Computes a 16-bit checksum one byte at a time from a table built once, and returns it as a
 * number or as two bytes, high byte first.
 */
namespace Vorbix;

public static partial class BytesProcessing
{
    public static byte[] Get_CRC16_AsByteArray(this byte[] bytes) => Crc16.ComputeChecksumBytes(bytes);

    /// <summary>CRC-16/ARC: reflected, starting from zero, with no final inversion.</summary>
    public static class Crc16
    {
        const ushort polynomial = 0xA001;

        static readonly ushort[] Table = [.. Enumerable.Range(0, 256).Select(Remainder)];

        /// <summary>
        /// The shift binds before the XOR. An empty array gives 0, and the single byte 01 gives
        /// Table[1], which is C0C1.
        /// </summary>
        public static ushort ComputeChecksum(byte[] bytes) =>
            bytes.Aggregate((ushort)0, (crc, next) => (ushort)(Table[(byte)(crc ^ next)] ^ crc >> 8));

        public static byte[] ComputeChecksumBytes(byte[] bytes) => ComputeChecksum(bytes).To_2_bytes_array_BigEndian();

        /// <summary>
        /// The low bit is tested before the shift drops it.
        /// </summary>
        static ushort Remainder(int value)
        {
            for (var bit = 0; bit < 8; bit++)
                value = value >> 1 ^ (value % 2 == 1 ? polynomial : 0);
            return (ushort)value;
        }
    }
}
