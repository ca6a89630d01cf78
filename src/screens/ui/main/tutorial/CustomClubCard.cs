namespace DiamondYears.Screens;

/// <summary>The card of the club that the player names and gives a picture.</summary>
public sealed class CustomClubCard : ChooseClub
{
    private static readonly Sprite s_blank = new(ResPath.CLUB_ICON + "Circle");

    private readonly Picture plusImage = Kit.Icon("plus", 64, Theme.Selected).At(0, 0);
    private readonly Picture pencilImage = Kit.Badge("edit", Theme.Selected, 52).Pinned(Anchors.BottomRight);
    private string customizedClubName = "";

    public CustomClubCard(ToggleGroup group) : base(group) => clubImage.Add([plusImage, pencilImage]);

    public bool IsDesigned => customizedClubName != "" && clubImage.Sprite != s_blank;

    public void Reset()
    {
        customizedClubName = "";
        clubName.Show(Words.Of("Tutorial.OwnClub"));
        ShowPicture(s_blank);
    }

    /// <summary>Shows what the player has saved. A picture that cannot be read leaves the one that was there.</summary>
    public void ShowDesign(int clubId, string? name)
    {
        if (!string.IsNullOrEmpty(name))
            clubName.Text = customizedClubName = name;

        var path = ClubDesign.IconPath(clubId);
        if (!File.Exists(path))
            Log.Warning("未找到球队图标文件：" + path);
        else if (Sprite.FromFile(path) is var picture && Pictures.Exists(picture))
            ShowPicture(picture);
        else
            CrashReport.Error("无法加载球队图标：" + path);
    }

    private void ShowPicture(Sprite picture)
    {
        var isBlank = plusImage.Active = pencilImage.Active = picture == s_blank;
        (clubImage.Sprite, clubImage.Color) = (picture, Color.White.WithAlpha(isBlank ? 0.65f : 1));
    }
}
