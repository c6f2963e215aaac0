/*
 * An applicant's gender; MALE is the zero value, hence the default.
 */
namespace FirstMonth.Game.Core;

public enum Gender
{
    MALE,
    FEMALE,
    NON_HUMAN,
}
