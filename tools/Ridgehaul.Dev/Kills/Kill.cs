namespace Ridgehaul.Dev;

/// <summary>What the game is busy with when it is killed.</summary>
internal enum Errand
{
    StartingUp,
    Shopping,
    Driving,
}

/// <param name="HadProgressed">The run had flushed something new, such as a purchase.</param>
/// <param name="WasMidFlush">The run left a half-made file behind.</param>
/// <param name="WasBeforeRename">The run was killed with a whole new save written, but not yet put in place.</param>
internal sealed record Kill(Errand Errand, int Flushes, bool HadProgressed, bool WasMidFlush, bool WasBeforeRename);
