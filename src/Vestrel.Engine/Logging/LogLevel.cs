/*
 * Severities in rising order; LevelFilterLog compares their numeric values, so declaration order
 * matters.
 */
namespace Vestrel.Engine.Logging;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
