/*
 * Looks up a help tip's title and body by id, in two language sheets, and shows them in a dialog
 * with a close button. A title given in the properties takes the place of the sheet's.
 */
namespace DiamondYears.Screens;

/// <summary>Explains an ability or a statistic.</summary>
public sealed class HelpTipsUI : Panel<HelpTipProperties>
{
    // Tip texts are kept by position, and this tip has the first row.
    private const int FirstTipId = 2001;

    private readonly Label titleText = Kit.Title();
    private readonly Label contentText = Kit.Body().FontSize(28).Padded(new(Bottom: 20));

    public override int Layer => Layers.OverWindows;

    protected override Node Build() =>
        Kit.Dialog(default, contentText).Headed(titleText)
            .WithClose(Kit.CloseButton(RequestClose).Set(b => b.Shortcut = Shortcut.Both));

    protected override void OnPropertiesSet()
    {
        // Id 2001 reads row 0 and id 2004 reads row 3; a smaller id gives a negative row, which
        // TextAt answers with null.
        var row = Properties.id - FirstTipId;
        var title = Properties.title ?? TextAt(ConfigTableName.cfg_ability_lang, row);
        var content = TextAt(ConfigTableName.cfg_helpTips_lang, row);
        // One missing piece, be it title, body or config row, blanks both labels, even when the
        // caller gave a title.
        if (title is null || content is null || Tables.Get<HelpTipsConfigTable>().GetConfigByID(Properties.id) is null)
        {
            Log.Error($"There is no help tip {Properties.id}.");
            (title, content) = ("", "");
        }
        (titleText.Text, contentText.Text) = (title, content);
    }

    private static string? TextAt(string sheet, int row) => row >= 0 && row < Texts.Count(sheet) ? Texts.At(sheet, row) : null;
}
