namespace Vorbix;

/// <summary>An optional value: the byte 1 and its plain form, or as many zero bytes when it is absent.</summary>
static class NullableValueForm
{
    public static byte[] Write(byte[]? plainForm, int plainWidth) =>
        plainForm is null ? new byte[1 + plainWidth] : [1, .. plainForm];

    public static byte[]? Read(byte[]? form, int plainWidth) =>
        form?.Length == 1 + plainWidth && form[0] != 0 ? form[1..] : null;
}
