namespace Vorbix;

public static partial class Tessim
{
    public sealed class JsonSettings
    {
        /// <summary>How dates are written. N is the ticks since 1970 UTC, cut to whole milliseconds.</summary>
        public enum DateTimeStyle
        {
            /// <summary><c>"\/Date(N)\/"</c></summary>
            Default = 0,

            /// <summary>The round-trip text of the date as it is, local or UTC.</summary>
            ISO = 1,

            /// <summary>N as a bare number.</summary>
            EpochTime = 2,

            /// <summary>The round-trip text of the date in UTC.</summary>
            Javascript = 3,
        }

        public enum JsonStringStyle
        {
            Default = 0,
            Prettify = 1,
        }

        public DateTimeStyle DateFormat { get; set; }

        public JsonStringStyle JsonStringFormat { get; set; }
    }
}
