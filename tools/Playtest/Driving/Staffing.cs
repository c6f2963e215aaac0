namespace FirstMonth.Playtest;

/// <summary>Sets an office up directly, for a test or a picture that is not about hiring.</summary>
public static class Staffing
{
    extension(Driver game)
    {
        public IReadOnlyList<Employee> Staff => game.State.CurrentEmployeesClass;

        /// <summary>Puts applicants on the roster at their base salary; call it before the office is entered.</summary>
        public void Employ(params int[] ids)
        {
            foreach (var profile in ids.Select(game.Kept<Constants>().GetEmployeeDataContainerByID))
                game.State.AddEmployee(profile, profile.Data.baseSalary);
        }

        /// <inheritdoc cref="Employ"/>
        public void MakeStressed(params int[] desks)
        {
            foreach (var employee in desks.Select(desk => game.Staff[desk]))
            {
                employee.isStress = true;
                employee.currentProductivityPoint -= StressManager.StressPoints;
            }
        }

        public void SetSlotsLeft(int slots)
        {
            game.State.ChangeCurrentTimeSlot(slots);
            game.State.ChangeCurrentTimeInHour(slots > 0 ? TimeSlots.StartOf(slots) : TimeSlots.EndOf(1));
        }
    }
}
