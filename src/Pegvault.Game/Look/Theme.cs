using Pegvault.Platform.Controls;
using Pegvault.Platform.Drawing;

namespace Pegvault.Game.Look;

/// <summary>The colours and control styles that every screen shares.</summary>
public static class Theme
{
    public static readonly Rgba Gold = Rgba.Hex(0xFFD23F);
    public static readonly Rgba Prestige = Rgba.Hex(0xFF9A3C);
    public static readonly Rgba Sky = Rgba.Hex(0x7FD8FF);
    public static readonly Rgba Muted = Rgba.Hex(0xAAB8E8);
    public static readonly Rgba Night = Rgba.Hex(0x060920);

    public static readonly SliderStyle Slider = new("ui/bar-track", "ui/bar-fill", Sky, "ui/knob");
    public static readonly ScrollStyle Scroll = new("ui/bar-track", "ui/bar-fill", Rgba.Hex(0x6F8FE8), BarWidth: 20);
    public static readonly DropdownStyle Dropdown = new(
        Skin.Dark,
        "icons/arrow-down",
        "ui/tooltip",
        "ui/card",
        Gold,
        Scroll
    );

    /// <summary>The colour of a price or a target: green once it is within reach, red until then.</summary>
    public static Rgba Reached(bool reached) => reached ? new(0, 1, 0) : new(1, 0, 0);
}

/// <summary>The faces of a button.</summary>
public static class Skin
{
    public const string Green = "ui/button-green";
    public const string Blue = "ui/button-blue";
    public const string Orange = "ui/button-orange";
    public const string Red = "ui/button-red";
    public const string Gold = "ui/button-gold";
    public const string Dark = "ui/button-dark";
    public const string Disabled = "ui/button-grey";
}
