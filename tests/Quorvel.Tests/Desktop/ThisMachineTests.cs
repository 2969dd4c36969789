/*
 * Checks the battery level by power state: without a battery or in an unknown state it is 1, 5
 * percent gives 0.05, and -1 on battery stays -1.
 */
using Quorvel.Desktop;
using SDL;

namespace Quorvel.Tests;

public sealed class ThisMachineTests
{
    [Theory]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_NO_BATTERY, -1, 1)]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_UNKNOWN, -1, 1)]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_CHARGING, 5, 0.05f)]
    [InlineData(SDL_PowerState.SDL_POWERSTATE_ON_BATTERY, -1, -1)]
    public void Only_a_machine_with_a_battery_reports_less_than_a_full_one(SDL_PowerState power, int percent, float level) =>
        Assert.Equal(level, ThisMachine.BatteryLevel(power, percent));
}
