/*
 * Checks layout, text fitting, line breaking, markup and pixels of the toolkit's elements. Show
 * puts an element on the page, after which its size, position and lines can be read. Pilot.ColorAt
 * samples the drawn picture, and Inspector lists texts that don't fit and pictures that are
 * absent. The origin is the middle of the page and y grows upwards. Fonts.Locale is shared by all
 * labels, so a test that changes it has to set it back to English.
 */
namespace DiamondYears.Tests.Toolkit;

public sealed class DrawingTests : ToolkitTest
{
    [Fact]
    public void Rows_and_columns_share_out_their_room_and_close_up_over_inactive_children()
    {
        Element left = new Element().Sized(100, 40), middle = new Element().Growing(), right = new Element().Growing(2),
            rest = new Element().Growing();
        Show(new Column(gap: 10) { new Row(gap: 10) { left, middle, right }, rest }.Padded(15));

        // The page is 750 by 1334, and the padding leaves 720 across. Less 100 for left and two
        // gaps of 10, 600 remain, shared one to two.
        Assert.Equal((200, 400), (middle.Size.X, right.Size.X));
        // From the page's left edge at -375, 15 of padding and half of 100 give -310. From the top
        // at 667, 15 and half of 40 give 632.
        Assert.Equal(new(-310, 632), left.WorldPosition);
        Assert.Equal(new(720, 1254), rest.Size);

        middle.Active = false;
        // An inactive child gives up its gap too: 720 - 100 - 10 is 610.
        Assert.Equal(610, right.Size.X);
    }

    [Fact]
    public void Anchors_pivots_scale_and_rotation_place_an_element_with_y_up()
    {
        var corner = new Element().Sized(20).Pinned(Anchors.TopRight, -10, -10);
        var parent = Show(new Element { corner }.Sized(100).At(0, 100));
        // The parent's top right corner is at (50, 150), and the offset of -10 each way gives (40,
        // 140).
        Assert.Equal(new(40, 140), corner.WorldPosition);

        (parent.Scale, parent.Rotation) = (new(2), 90);
        // The offset (40, 40) from the parent's middle doubles to (80, 80), turns a quarter
        // anticlockwise to (-80, 80), and is added to (0, 100). The tolerance allows for rounding
        // in the rotation.
        Assert.True(Vector2.Distance(new(-80, 180), corner.WorldPosition) < 0.01f);

        // Setting a world position has to undo the parent's scale and rotation to find the local
        // one.
        corner.WorldPosition = new(7, 9);
        Assert.True(Vector2.Distance(new(7, 9), corner.WorldPosition) < 0.01f);
    }

    /// <summary>
    /// The same long sentence fits when it may take 9 lines, but with one line even shrinking isn't
    /// enough. The Chinese sentence has no spaces, so it can wrap only between letters.
    /// </summary>
    [Theory]
    [InlineData("Short", 1, false)]
    [InlineData("A somewhat longer name", 1, false)]
    [InlineData("A sentence that is far too long for one line of this width", 1, true)]
    [InlineData("A sentence that is far too long for one line of this width", 9, false)]
    [InlineData("这是一个没有空格而且很长很长很长很长很长很长的句子。", 9, false)]
    public void A_label_wraps_then_shrinks_and_reports_what_still_does_not_fit(string text, int lines, bool overflows)
    {
        Show(Text(text).Lines(lines).Wide(240).Centered());

        Assert.Equal(overflows, Inspector.Overflows().Count > 0);
        Assert.Empty(Inspector.Missing());
    }

    [Theory]
    [InlineData("Wolfeschlegelsteinhausenbergerdorff the Younger of Somewhere Else", 1)]
    [InlineData("東京都渋谷区神宮前一丁目二十三番地山田太郎花子様東京都渋谷区神宮前", 1)]
    [InlineData("محمد عبد الرحمن بن عبد العزيز آل سعود الثاني عشر", 1)]
    [InlineData("Wolfeschlegelsteinhausenbergerdorff the Younger of Somewhere Else and Beyond", 2)]
    [InlineData("東京都渋谷区神宮前一丁目二十三番地山田太郎花子様東京都渋谷区神宮前", 2)]
    public void A_name_too_long_for_its_lines_shrinks_then_ends_in_an_ellipsis_inside_its_room(string name, int lines)
    {
        var label = Show(Text(name).EndsInEllipsis(lines).Wide(240).Centered());
        // A neighbour just to the right, which a name spilling out of its 240 could run into.
        Show(Text("Next").At(250, 0));
        Pilot.ColorAt(default);

        Assert.Empty(Inspector.Overflows());
        // The ellipsis belongs to the drawing alone: the label's own text stays complete.
        Assert.Equal(name, label.PlainText);
        Assert.Empty(Errors);
    }

    // Widths are in letters of the label's size, since a Japanese letter is as wide as the type is tall.
    [Theory]
    [InlineData("高校3部リーグレギュラーシーズン", 13.5, "高校3部|リーグレギュラーシーズン")]
    [InlineData("チェンジアップ", 6.5, "チェンジアップ")]
    [InlineData("君が噂の選手か。ロッカーを選べ。", 8.5, "君が噂の選手か。|ロッカーを選べ。")]
    [InlineData("ジョン・スミスとトーマス・ミラー", 8.5, "ジョン・スミスと|トーマス・ミラー")]
    public void Japanese_breaks_between_words_and_keeps_a_katakana_word_whole(string text, float letters, string lines)
    {
        // The locale is global, so the finally block restores it even when the assertion fails, or
        // later tests would run in Japanese.
        Fonts.Locale = "ja";
        try
        {
            // The type size is 26, so 6.5 letters make 169. チェンジアップ needs about 182 and still has
            // to stay on one line.
            var label = Show(Text(text).Sized(letters * 26, 200).Centered());

            Assert.Equal(lines.Split('|'), label.BrokenLines);
        }
        finally
        {
            Fonts.Locale = "en";
        }
    }

    [Fact]
    public void No_line_of_Japanese_opens_on_a_small_kana_a_long_vowel_or_closing_punctuation_at_any_width()
    {
        const string neverFirst = "、。）」ーぁぃぅぇぉっゃゅょァィゥェォッャュョ";
        string[] texts =
        [
            "君が噂の選手か。ロッカーを選べ。ちゃんと閉まるやつは先約済みだ。",
            "ストレートとスライダー、チェックスイングで「ボール」。",
            "キャッチャーミットにフォーシームがシュッと入った。",
        ];
        Fonts.Locale = "ja";
        try
        {
            foreach (var text in texts)
            {
                for (var letters = 2; letters <= 14; letters++)
                {
                    // The 4 extra leave a little slack beyond the whole letters, and the great
                    // height means the text need not shrink.
                    var label = Show(Text(text).Sized(letters * 26 + 4, 2000).Centered());
                    var lines = label.BrokenLines;

                    // Shows that breaking neither drops nor repeats a letter, without which the
                    // check on first letters would prove little.
                    Assert.Equal(text, string.Concat(lines));
                    Assert.All(lines.Skip(1), line => Assert.DoesNotContain(line[0], neverFirst));
                }
            }
        }
        finally
        {
            Fonts.Locale = "en";
        }
    }

    [Fact]
    public void Texts_that_collide_and_pictures_that_are_absent_are_found()
    {
        // The two words are centred 20 apart and so overlap. The last picture's own sprite is
        // absent too, but it has a fallback and must not be reported, which is why Single is used
        // below.
        Show(new Element { Text("Home").At(0, 0), Text("Away").At(20, 0), new Picture("No/such").Sized(9), new Picture(new Sprite("No").Or(new("UI/logo"))) });

        Assert.Contains("runs into", Assert.Single(Inspector.Overflows()));
        Assert.Contains("No/such", Assert.Single(Inspector.Missing()));
    }

    [Fact]
    public void Tags_colour_the_text_and_anything_else_in_brackets_is_shown()
    {
        var label = Show(new Label("<color=#00ff00><b>I</b></color>", new(400)).Centered());
        Assert.Equal(Color.Green, Pilot.ColorAt(default));

        label.Text = "a <3 <size=40>b</size> <x>";
        Assert.Equal("a <3 b <x>", label.PlainText);
    }

    /// <summary>
    /// The last number is the expected width against a plain W. Huge sizes are held at 4 times and
    /// tiny ones at a quarter, while zero, negative, infinite, empty or unreadable sizes leave the
    /// text as it was. The last case also closes tags that were never opened.
    /// </summary>
    [Theory]
    [InlineData("<size=99999>W", 4)]
    [InlineData("<size=1e38>W", 4)]
    [InlineData("<size=+1e38>W", 4)]
    [InlineData("<size=1e38%>W", 4)]
    [InlineData("<size=0.0001>W", 0.25)]
    [InlineData("<size=NaN>W", 1)]
    [InlineData("<size=Infinity>W", 1)]
    [InlineData("<size=-Infinity>W", 1)]
    [InlineData("<size=-9999>W", 1)]
    [InlineData("<size=-50%>W", 1)]
    [InlineData("<size=0>W", 1)]
    [InlineData("<size=>W</size></size></b></i><i>", 1)]
    public void A_size_tag_out_of_all_reason_is_held_to_a_readable_size_and_never_breaks_the_drawing(string text, float scale)
    {
        var (plain, tagged) = (Show(Text("W").At(0, 300)), Show(Text(text).At(0, -300)));
        // Sampling a pixel gets the page drawn, so faults in drawing have a chance to show up in
        // Errors.
        Pilot.ColorAt(default);

        Assert.Empty(Errors);
        Assert.Equal("W", tagged.PlainText);
        Assert.InRange(tagged.Size.X / plain.Size.X, scale * 0.9f, scale * 1.1f);
    }

    [Fact]
    public void Escaped_brackets_and_ampersands_are_shown_as_they_were_typed()
    {
        var label = Show(Text("&lt;size=99999>W&lt;/size> &amp;lt; <b>&</b>").At(0, 0));
        var plain = Show(Text("W").At(0, 300));

        // Entities are decoded once: &amp;lt; becomes &lt; and not a bracket. An ampersand that
        // starts no entity stays.
        Assert.Equal("<size=99999>W</size> &lt; &", label.PlainText);
        // Equal heights show that the escaped size tag was not obeyed.
        Assert.Equal(plain.Size.Y, label.Size.Y);
    }

    [Fact]
    public void Captions_are_looked_up_again_in_a_new_language()
    {
        // The caption holds a function and not a text, so reading the label after the locale
        // changes gives the new value.
        var label = Show(new Label(new Caption(() => Fonts.Locale), new(26)));
        Assert.Equal("en", label.Text);

        Fonts.Locale = "ja";
        // Read before the locale goes back, and compared after it, so that a failed check leaves
        // English in place.
        var text = label.Text;
        Fonts.Locale = "en";

        Assert.Equal("ja", text);
    }

    [Fact]
    public void A_picture_is_tinted_filled_in_part_faded_with_its_group_and_clipped()
    {
        // The square is white so that the tint alone decides its colour.
        Pictures.AddFamily("Test", _ => """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><path d="M0 0h9v9H0z" fill="#fff"/></svg>""");
        var picture = new Picture("Test/square") { Color = Color.Red, Fill = 0.25f, FillFrom = FillFrom.Radial }.Sized(400);
        Show(new Element { picture }.Sized(200).Clipped()).Alpha = 0.5f;

        // A quarter of the radial fill covers the upper right of the picture. The point (50, 50)
        // lies in it and is half red through the group's alpha, over black.
        Assert.Equal((0.5, 0), (Math.Round(Pilot.ColorAt(new(50, 50)).R, 1), Pilot.ColorAt(new(50, 50)).G));
        // Inside the clip, but outside the filled quarter.
        Assert.Equal(Color.Black, Pilot.ColorAt(new(-50, 50)));
        // Inside the filled quarter, but beyond the clip, which ends 100 from the middle.
        Assert.Equal(Color.Black, Pilot.ColorAt(new(150, 50)));
    }

    [Fact]
    public void Nothing_needs_redrawing_until_something_changes()
    {
        var box = Show(new Box(Color.Red));
        var file = Path.Combine(Folder, "shot.png");
        Pilot.SavePng(file);
        // Setting the value it already has must not ask for a redraw.
        box.Color = Color.Red;
        Runtime.Run(1);
        Assert.False(Stage.NeedsRedraw);

        box.X = 1;

        Assert.True(Stage.NeedsRedraw);
        Assert.NotNull(Pictures.ToSquarePng(File.ReadAllBytes(file), 16));
        Assert.Null(Pictures.ToSquarePng("no picture"u8.ToArray(), 16));
    }
}
