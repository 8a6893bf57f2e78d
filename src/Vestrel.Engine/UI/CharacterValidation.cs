namespace Vestrel.Engine.UI;

/// <summary>Which typed characters an input field keeps.</summary>
public enum CharacterValidation
{
    /// <summary>Every printable character.</summary>
    None,

    /// <summary>Digits, with one leading minus sign.</summary>
    Integer,

    /// <summary>Digits, one leading minus sign and one decimal point.</summary>
    Decimal,

    /// <summary>The Latin letters a-z, A-Z and the digits 0-9.</summary>
    Alphanumeric,
}
