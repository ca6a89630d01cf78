/*
 * Shows one trainer's place as a button that opens the hiring panel for its type. The trainer is
 * not stored: each read of Trainer asks the train manager for the id and the table for the row, so
 * IsVacant is current at once, while picture and texts change only in Render. ShowField sets the
 * heading separately because it depends on the player's role, and Render leaves it alone.
 */
namespace DiamondYears.Screens;

/// <summary>The training screen's place for one personal trainer, filled or vacant.</summary>
public sealed class TrainerCard : Button
{
    private readonly Picture _icon = new Picture().Sized(160);
    private readonly Picture _portrait = new Picture(ResPath.BASEBALL_TRAINER_BACKGROUND).Sized(160);
    private readonly Element _vacancy = new Picture(ResPath.TRAINER_PLUS).Sized(160);
    private readonly Label _field = Kit.Overline().FontSize(20).CenterText();
    private readonly Label _name = Kit.Strong().FontSize(24).OneLine().CenterText();
    private readonly Label _effect = Kit.Strong().FontSize(22).OneLine().CenterText();
    private readonly Label _cost = Kit.Note().FontSize(20).OneLine().CenterText();

    /// <param name="type">The trainer's field, a <see cref="PTType"/>.</param>
    public TrainerCard(int type)
    {
        (Type, Name, Background, Padding, Grow) = (type, $"Trainer{type}", Theme.CardFace, (10, 16), 1);
        // Portrait and plus sign share one place, and Render activates exactly one of them.
        var picture = new Element { _portrait.Holding(_icon), _vacancy }.Margined((0, 4));
        Add(new Column(gap: 4) { _field, picture, _name, _effect, _cost });
        Clicked += () => ScreenEvents.OpenPanel(ScreenIds.PersonalTrainerUI, new PersonalTrainProperties(type));
    }

    public int Type { get; }

    public bool IsVacant => Trainer is null;

    /// <summary>
    /// Null when the table has no row for the current id, which the card treats as a vacancy.
    /// </summary>
    private PersonalTrainerConfig? Trainer =>
        Tables.Get<PersonalTrainerConfigTable>().GetConfigByID(User.Instance.TrainManager.GetTrainerId(Type));

    /// <summary>A trainer's name as the hiring list writes it, in the language of the moment.</summary>
    public static Caption NameOf(int id) => new(() => Texts.Get(ConfigTableName.cfg_personalTrainer_lang, Words.Digits(id)));

    /// <summary>Names what this trainer improves for the player's role.</summary>
    public void ShowField(Caption field) => _field.Show(field);

    public void Render()
    {
        // Read once, so that the lookup is not repeated and all parts of the card describe the
        // same trainer.
        var trainer = Trainer;
        (_portrait.Active, _vacancy.Active) = (trainer is not null, trainer is null);
        var folder = LocaleManager.HasLocalLeague ? ResPath.BASEBALL_TRAIN_ASIAN_ICON : ResPath.BASEBALL_TRAINER_ICON;
        // Null clears the face of a trainer who has left.
        _icon.Sprite = trainer is null ? null : new(folder + trainer.icon);
        _name.Show(trainer is null ? Words.Of("Train.NoCoach") : NameOf(trainer.id));
        // A vacant card keeps its effect and cost lines, written with 0, so it has the same lines
        // as a filled one.
        _effect.Show(Words.Of("Train.CoachEffect", trainer?.ratio ?? 0));
        _effect.Color = trainer is null ? Theme.MutedInk : Theme.Good;
        _cost.Show(Words.Of("Train.CoachCost", NumberFormatter.GetFormattedMoney(trainer?.weekCost ?? 0)));
    }
}
