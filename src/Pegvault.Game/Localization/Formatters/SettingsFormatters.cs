namespace Pegvault.Game.Localization;

/// <summary>Chooses among the texts of the settings screen.</summary>
public static class SettingsFormatters
{
    extension(LocalizationStrings s)
    {
        /// <summary>The label of the pop-up density slider, whose positions run from 1 (none) to 7 (all).</summary>
        public string PopUpDensity(int position) =>
            position switch
            {
                <= 1 => s.Settings.SliderNONE,
                2 => s.Settings.SliderLatest,
                3 => s.Settings.Slider2Latest,
                4 => s.Settings.Slider3Latest,
                5 => s.Settings.Slider4Latest,
                6 => s.Settings.SliderHalf,
                >= 7 => s.Settings.SliderAll,
            };
    }
}
