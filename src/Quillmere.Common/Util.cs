using System.Text;

namespace Quillmere.Common;

/// <summary>Small conversions, grouped by what they convert.</summary>
public static class Util
{
    /// <summary>Colours from and to hexadecimal text.</summary>
    public static class Color
    {
        private const int RGB_DIGITS = 6;

        /// <summary>Reads RRGGBB. The opacity is cut to what a byte can hold.</summary>
        public static Engine.Color Parse(string hex, float alpha = 1) =>
            Engine.Color.FromHex(hex.AsSpan(0, RGB_DIGITS)).WithAlpha(unchecked((byte)(int)(alpha * 255)) / 255f);

        public static string ToHex(Engine.Color color, bool hashTag = true) =>
            $"{(hashTag ? "#" : "")}{Engine.Color.ToByte(color.R):X2}{Engine.Color.ToByte(color.G):X2}{Engine.Color.ToByte(color.B):X2}";
    }

    /// <summary>Values to and from their share of a range.</summary>
    public static class Math
    {
        public static float Normalize(float value, float min, float max) => (value - min) / (max - min);

        public static float Unnormalize(float value, float min, float max) => ((max - min) * value) + min;
    }

    /// <summary>The screen as a picture.</summary>
    public static class Screen
    {
        /// <summary>The whole frame as it stands. A game without a window has drawn nothing, and gets a blank picture.</summary>
        public static Texture Capture() =>
            Services.Find<IRenderer>()?.CaptureFrame() ?? new Texture(Device.Display.Width, Device.Display.Height);
    }

    /// <summary>Text between encodings.</summary>
    public static class String
    {
        public static string EncodingUTF8(string str) => Encoding.UTF8.GetString(Encoding.Default.GetBytes(str));
    }

    /// <summary>Dates from and to seconds since 1970.</summary>
    public static class Time
    {
        public static DateTime FromUnixTimestamp(long timestamp, DateTimeKind dateTimeKind = DateTimeKind.Utc) =>
            DateTime.SpecifyKind(DateTime.UnixEpoch, dateTimeKind).AddSeconds(timestamp);

        public static long ToUnixTimestamp(DateTime dateTime, DateTimeKind dateTimeKind = DateTimeKind.Utc) =>
            (dateTime - DateTime.SpecifyKind(DateTime.UnixEpoch, dateTimeKind)).Ticks / TimeSpan.TicksPerSecond;
    }
}
