/*
 * Maps the game's meanings to glyphs of the Material icon pack and loads their outlines from an
 * embedded resource. Each property calls Of once, when the class is initialised, and keeps the
 * result; screens that need a glyph with no name here call Of themselves. The resource is looked
 * up by the enum's numeric value, so it must be generated from the same version of the pack that
 * the code is compiled against. The extern alias keeps the pack's types apart, and the global
 * using offers IconKind to the whole project.
 */
extern alias IconPack;

global using IconKind = IconPack::Material.Icons.MaterialIconKind;

namespace Ridgehaul.Content;

/// <summary>Icons by what they mean in this game, so that one thing looks the same on every screen.</summary>
public static class Icons
{
    /// <summary>
    /// All these properties are filled during type initialisation, so a resource that cannot be
    /// read shows up as a TypeInitializationException at the first use of Icons, whichever icon was
    /// asked for.
    /// </summary>
    public static Icon Abs { get; } = Of(IconKind.CarBrakeAbs);
    public static Icon Advert { get; } = Of(IconKind.MovieOpenPlay);
    public static Icon ArrowDown { get; } = Of(IconKind.ArrowDownBold);
    /// <summary>
    /// The bold arrow. IconKind.ArrowLeft, without Bold, is what Back uses, so the same name means
    /// different glyphs in the two types.
    /// </summary>
    public static Icon ArrowLeft { get; } = Of(IconKind.ArrowLeftBold);
    public static Icon ArrowRight { get; } = Of(IconKind.ArrowRightBold);
    public static Icon ArrowUp { get; } = Of(IconKind.ArrowUpBold);
    public static Icon Back { get; } = Of(IconKind.ArrowLeft);
    public static Icon Blueprint { get; } = Of(IconKind.FloorPlan);
    public static Icon Bridge { get; } = Of(IconKind.Bridge);
    public static Icon Camera { get; } = Of(IconKind.Video);
    public static Icon Cargo { get; } = Of(IconKind.PackageVariantClosed);
    public static Icon Cart { get; } = Of(IconKind.Cart);
    public static Icon Challenge { get; } = Of(IconKind.FlagCheckered);
    public static Icon Check { get; } = Of(IconKind.CheckBold);
    /// <summary>
    /// Marks putting something off, as on "Not now"; the time left on an offer uses Timer.
    /// </summary>
    public static Icon Clock { get; } = Of(IconKind.ClockOutline);
    public static Icon Close { get; } = Of(IconKind.CloseThick);
    public static Icon Cloud { get; } = Of(IconKind.Cloud);
    public static Icon Contract { get; } = Of(IconKind.ClipboardText);
    public static Icon Distance { get; } = Of(IconKind.MapMarkerDistance);
    public static Icon Door { get; } = Of(IconKind.CarDoor);
    public static Icon Down { get; } = Of(IconKind.ChevronDown);
    public static Icon Edit { get; } = Of(IconKind.Pencil);
    public static Icon Engine { get; } = Of(IconKind.Engine);
    public static Icon Exit { get; } = Of(IconKind.ExitToApp);
    public static Icon Experience { get; } = Of(IconKind.StarFourPoints);
    public static Icon FourWheelDrive { get; } = Of(IconKind.CarLiftedPickup);
    public static Icon Fuel { get; } = Of(IconKind.GasStation);
    public static Icon Garage { get; } = Of(IconKind.GarageVariant);
    public static Icon Gift { get; } = Of(IconKind.Gift);
    public static Icon Hammer { get; } = Of(IconKind.Hammer);
    public static Icon Handbrake { get; } = Of(IconKind.CarBrakeParking);
    public static Icon Hitch { get; } = Of(IconKind.TruckTrailer);
    public static Icon Ignition { get; } = Of(IconKind.Power);
    public static Icon Info { get; } = Of(IconKind.Information);
    public static Icon JakeBrake { get; } = Of(IconKind.CarBrakeRetarder);
    public static Icon Keyboard { get; } = Of(IconKind.Keyboard);
    public static Icon Lake { get; } = Of(IconKind.Waves);
    public static Icon Lights { get; } = Of(IconKind.CarLightHigh);
    public static Icon Lock { get; } = Of(IconKind.Lock);
    public static Icon Map { get; } = Of(IconKind.Map);
    public static Icon Marker { get; } = Of(IconKind.MapMarker);
    public static Icon Medal { get; } = Of(IconKind.Medal);
    public static Icon Mirror { get; } = Of(IconKind.MirrorRectangle);
    public static Icon Money { get; } = Of(IconKind.CashMultiple);
    /// <summary>
    /// The pack names this glyph after a photo filter, but it draws mountain peaks.
    /// </summary>
    public static Icon Mountain { get; } = Of(IconKind.ImageFilterHdr);
    public static Icon Navigation { get; } = Of(IconKind.Navigation);
    public static Icon Next { get; } = Of(IconKind.ChevronRight);
    public static Icon Pause { get; } = Of(IconKind.Pause);
    public static Icon Pickup { get; } = Of(IconKind.CarPickup);
    public static Icon Play { get; } = Of(IconKind.Play);
    public static Icon Previous { get; } = Of(IconKind.ChevronLeft);
    public static Icon Profile { get; } = Of(IconKind.Account);
    public static Icon Quest { get; } = Of(IconKind.Trophy);
    public static Icon Recover { get; } = Of(IconKind.TowTruck);
    /// <summary>
    /// The tower's repair button uses this wrench, while the bridge's uses Hammer.
    /// </summary>
    public static Icon Repair { get; } = Of(IconKind.Wrench);
    public static Icon Settings { get; } = Of(IconKind.Cog);
    public static Icon Sleep { get; } = Of(IconKind.Sleep);
    public static Icon Sparkle { get; } = Of(IconKind.Creation);
    public static Icon Star { get; } = Of(IconKind.Star);
    public static Icon Steering { get; } = Of(IconKind.Steering);
    public static Icon Sun { get; } = Of(IconKind.WhiteBalanceSunny);
    public static Icon Timer { get; } = Of(IconKind.TimerOutline);
    public static Icon Tower { get; } = Of(IconKind.RadioTower);
    public static Icon Traction { get; } = Of(IconKind.CarTractionControl);
    public static Icon Truck { get; } = Of(IconKind.Truck);
    public static Icon Up { get; } = Of(IconKind.ChevronUp);
    public static Icon Utilities { get; } = Of(IconKind.ViewGrid);
    public static Icon Walk { get; } = Of(IconKind.Walk);
    public static Icon Warning { get; } = Of(IconKind.Alert);
    public static Icon Weight { get; } = Of(IconKind.Weight);
    public static Icon Winch { get; } = Of(IconKind.Hook);

    /// <summary>Reads one outline from the resource that IconOutlines.targets embeds.</summary>
    public static Icon Of(IconKind kind)
    {
        // The stream is null if no resource is embedded under exactly this name, and the reader's
        // constructor then throws. Disposing the reader closes the stream too.
        using var outlines = new BinaryReader(typeof(Icons).Assembly.GetManifestResourceStream("IconOutlines")!);
        // The resource starts with a table of four-byte offsets indexed by kind: kind 10 has its
        // entry at byte 40.
        outlines.BaseStream.Position = (int)kind * sizeof(int);
        // The right side runs first: it reads the offset at the current position, and the stream
        // then jumps there. Offsets count from the start of the resource, not from the table
        // entry.
        outlines.BaseStream.Position = outlines.ReadInt32();
        // ReadString expects a length prefix before the text, as BinaryWriter.Write(string)
        // produces, so whatever generates the resource must write that form.
        return new Icon(outlines.ReadString());
    }
}
