/*
 * Gives each country's club table its own row class and its own table class, all of them empty, so
 * that the type alone tells the tables apart. ConfigManager keeps a table under its class and
 * stores it with Dictionary.Add, so two countries that shared one class could not both be loaded.
 * Loading and lookup come from IdentityConfigTable, which takes the lines as rows in file order
 * and then indexes them by id. Because IRowsById is covariant, code can hold any of these tables
 * as rows of ClubBaseConfig and look up a club without knowing the country.
 */
namespace DiamondYears.Config;

// One club table for each country, all with the same columns. LocaleConfigurationLoader picks the one a career uses.

public sealed class ClubConfig : ClubBaseConfig;
/// <summary>
/// Ids need to be unique only within one table, since each table builds its own index. When an id
/// is repeated, the first row stays in the index and the later one is logged, yet the later one
/// still appears when the table is enumerated.
/// </summary>
public sealed class ClubConfigTable : IdentityConfigTable<ClubConfig>;

/// <summary>
/// The row adds no members, so a property added to ClubBaseConfig reaches all the countries at
/// once. It has to keep a public parameterless constructor, because the new() constraint of the
/// table class demands one.
/// </summary>
public sealed class KoreaClubConfig : ClubBaseConfig;
public sealed class KoreaClubConfigTable : IdentityConfigTable<KoreaClubConfig>;

public sealed class JapanClubConfig : ClubBaseConfig;
public sealed class JapanClubConfigTable : IdentityConfigTable<JapanClubConfig>;

public sealed class ChinaClubConfig : ClubBaseConfig;
public sealed class ChinaClubConfigTable : IdentityConfigTable<ChinaClubConfig>;

public sealed class SpanishClubConfig : ClubBaseConfig;
public sealed class SpanishClubConfigTable : IdentityConfigTable<SpanishClubConfig>;

public sealed class TaiwanClubConfig : ClubBaseConfig;
public sealed class TaiwanClubConfigTable : IdentityConfigTable<TaiwanClubConfig>;

public sealed class CanadaClubConfig : ClubBaseConfig;
public sealed class CanadaClubConfigTable : IdentityConfigTable<CanadaClubConfig>;

public sealed class HongKongClubConfig : ClubBaseConfig;
/// <summary>
/// The matching resource constant is cfg_club_Hongkong, with a small k, so a case-sensitive search
/// for the spelling used here does not find it.
/// </summary>
public sealed class HongKongClubConfigTable : IdentityConfigTable<HongKongClubConfig>;

public sealed class UnitedKingdomClubConfig : ClubBaseConfig;
public sealed class UnitedKingdomClubConfigTable : IdentityConfigTable<UnitedKingdomClubConfig>;

public sealed class AustraliaClubConfig : ClubBaseConfig;
public sealed class AustraliaClubConfigTable : IdentityConfigTable<AustraliaClubConfig>;

public sealed class VietnamClubConfig : ClubBaseConfig;
public sealed class VietnamClubConfigTable : IdentityConfigTable<VietnamClubConfig>;

public sealed class PhilippineClubConfig : ClubBaseConfig;
public sealed class PhilippineClubConfigTable : IdentityConfigTable<PhilippineClubConfig>;

public sealed class IndonesiaClubConfig : ClubBaseConfig;
public sealed class IndonesiaClubConfigTable : IdentityConfigTable<IndonesiaClubConfig>;

public sealed class ThailandClubConfig : ClubBaseConfig;
public sealed class ThailandClubConfigTable : IdentityConfigTable<ThailandClubConfig>;

public sealed class SingaporeClubConfig : ClubBaseConfig;
public sealed class SingaporeClubConfigTable : IdentityConfigTable<SingaporeClubConfig>;

public sealed class GermanClubConfig : ClubBaseConfig;
public sealed class GermanClubConfigTable : IdentityConfigTable<GermanClubConfig>;

public sealed class NewZeelandClubConfig : ClubBaseConfig;
public sealed class NewZeelandClubConfigTable : IdentityConfigTable<NewZeelandClubConfig>;

public sealed class PuertoRicoClubConfig : ClubBaseConfig;
public sealed class PuertoRicoClubConfigTable : IdentityConfigTable<PuertoRicoClubConfig>;

public sealed class SwedenClubConfig : ClubBaseConfig;
public sealed class SwedenClubConfigTable : IdentityConfigTable<SwedenClubConfig>;

public sealed class FranceClubConfig : ClubBaseConfig;
public sealed class FranceClubConfigTable : IdentityConfigTable<FranceClubConfig>;

public sealed class MexicoClubConfig : ClubBaseConfig;
public sealed class MexicoClubConfigTable : IdentityConfigTable<MexicoClubConfig>;

public sealed class BrazilClubConfig : ClubBaseConfig;
public sealed class BrazilClubConfigTable : IdentityConfigTable<BrazilClubConfig>;

public sealed class ItalyClubConfig : ClubBaseConfig;
public sealed class ItalyClubConfigTable : IdentityConfigTable<ItalyClubConfig>;

public sealed class SouthAfricaClubConfig : ClubBaseConfig;
public sealed class SouthAfricaClubConfigTable : IdentityConfigTable<SouthAfricaClubConfig>;

public sealed class VenezuelaClubConfig : ClubBaseConfig;
public sealed class VenezuelaClubConfigTable : IdentityConfigTable<VenezuelaClubConfig>;

public sealed class PanamaClubConfig : ClubBaseConfig;
public sealed class PanamaClubConfigTable : IdentityConfigTable<PanamaClubConfig>;

public sealed class CubaClubConfig : ClubBaseConfig;
public sealed class CubaClubConfigTable : IdentityConfigTable<CubaClubConfig>;

public sealed class CzechRepublicClubConfig : ClubBaseConfig;
public sealed class CzechRepublicClubConfigTable : IdentityConfigTable<CzechRepublicClubConfig>;

public sealed class IsraelClubConfig : ClubBaseConfig;
public sealed class IsraelClubConfigTable : IdentityConfigTable<IsraelClubConfig>;

public sealed class DominicanRepublicClubConfig : ClubBaseConfig;
public sealed class DominicanRepublicClubConfigTable : IdentityConfigTable<DominicanRepublicClubConfig>;

public sealed class ColombiaClubConfig : ClubBaseConfig;
public sealed class ColombiaClubConfigTable : IdentityConfigTable<ColombiaClubConfig>;

public sealed class NicaraguaClubConfig : ClubBaseConfig;
/// <summary>
/// A further country needs a pair of classes like this one and an entry in
/// ConfigManager.StartupTables. Without a load step, GetTable returns null for the class and
/// Tables.Get throws InvalidOperationException.
/// </summary>
public sealed class NicaraguaClubConfigTable : IdentityConfigTable<NicaraguaClubConfig>;
