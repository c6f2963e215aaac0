namespace FirstMonth.Game.Core;

/// <summary>The pool that an applicant is drawn from.</summary>
public enum EmployeeFlag
{
    RED,
    GREEN,
    NON_HUMAN,
}
