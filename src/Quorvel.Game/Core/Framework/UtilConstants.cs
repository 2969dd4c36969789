/*
 * Holds a movement threshold as a constant, compiled into the code using it.
 */
namespace Util;

public static class UtilConstants
{
    public const float BORDER_MOVEMENT_THRESHOLD = 0.05f;
}
