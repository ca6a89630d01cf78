/*
 * Turns an honor id into text and pictures for the current UI locale. Name reads a language table,
 * while Icon and NationalIcon read the honor's config row and fall back to the world folder when a
 * localized picture is missing.
 */
namespace DiamondYears.Screens;

/// <summary>An honor's name and picture in the screen language.</summary>
public static class HonorLook
{
    /// <summary>
    /// Ids count from 1 and the table's texts from 0, so honor 21 reads index 20.
    /// </summary>
    public static string Name(int honorId) => Texts.At(ConfigTableName.cfg_honorForAll_lang, honorId - 1);

    public static Sprite Icon(int honorId)
    {
        var honor = Tables.Get<HonorConfigTable>().Row(honorId);
        var (folder, icon) = LocaleManager.UILocale switch
        {
            "ko" => (ResPath.BASEBALL_HONOR_KOR_ICON, honor.Icon_ko),
            "ja" => (ResPath.BASEBALL_HONOR_JPN_ICON, honor.Icon_ja),
            "zh-TW" => (ResPath.BASEBALL_HONOR_TW_ICON, honor.Icon_tw),
            _ => (ResPath.BASEBALL_HONOR_WORLD_ICON, honor.Icon_en),
        };
        // Tries the locale's folder, then the same icon name in the world folder, then the English
        // icon there. For a locale without its own case the three paths are the same.
        return new Sprite(folder + icon)
            .Or(new(ResPath.BASEBALL_HONOR_WORLD_ICON + icon))
            .Or(new(ResPath.BASEBALL_HONOR_WORLD_ICON + honor.Icon_en));
    }

    /// <summary>The national honor has pictures of its own only for Korea and Japan.</summary>
    public static Sprite NationalIcon(int honorId)
    {
        var honor = Tables.Get<HonorConfigTable>().Row(honorId);
        var usual = new Sprite(ResPath.BASEBALL_HONOR_WORLD_ICON + honor.Icon_en);
        return LocaleManager.UILocale switch
        {
            "ko" => new Sprite(ResPath.BASEBALL_HONOR_KOR_ICON + honor.Icon_ko).Or(usual),
            "ja" => new Sprite(ResPath.BASEBALL_HONOR_JPN_ICON + honor.Icon_ja).Or(usual),
            _ => usual,
        };
    }
}
