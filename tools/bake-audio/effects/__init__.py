"""The sound effects, by file name. The number is the effect's index in the game."""

import zlib

import numpy as np

from dsp import decibels, fade, gain, highpass, limit, lowpass, samples, unit
from measure import loudest_moment

from . import animals, cues, home, office, steps, street

HOT = -2.4

# A steady tone at full peak would be far louder than a knock, so the loudest moment has a ceiling too.
LOUDEST_MOMENT = -10

# A spiky sound would be lost under the music, so its spikes are turned down by up to this many decibels.
MOST_LIMITING = 6

# The recipe, and its peak in dBFS.
RECIPES = {
    "00-paw-catch": (animals.paw_catch, HOT),
    "01-mouse-hit": (animals.mouse_hit, HOT),
    "02-ringing": (cues.ringing, HOT),
    "03-hang-up": (cues.hang_up, HOT),
    "04-click": (office.click, HOT),
    "05-post": (cues.post, HOT),
    "06-new-mail": (cues.new_mail, HOT),
    "07-rooster": (animals.rooster, HOT),
    "08-alarm": (home.alarm, HOT),
    "09-brushing": (home.brushing, HOT),
    "10-commute": (street.commute, HOT),
    "11-sneeze": (home.sneeze, HOT),
    "12-cat-toy": (animals.cat_toy, HOT),
    "13-cat-slap": (animals.cat_slap, HOT),
    "14-clock-tick": (office.clock_tick, -5),
    "15-paper": (office.paper, HOT),
    "16-stamp": (office.stamp, HOT),
    "17-typing": (office.typing, HOT),
    "18-toilet-door": (office.toilet_door, HOT),
    "19-flush": (office.flush, HOT),
    "20-stairs": (steps.stairs, HOT),
    "21-step-office": (steps.on_tiles, -7),
    "22-night-ambience": (street.night_ambience, -16),
    "23-step-street": (steps.on_pavement, -7),
    "24-step-carpet": (steps.on_carpet, -8),
    "25-win": (cues.win, HOT),
    "26-lose": (cues.lose, HOT),
    "27-treat": (office.treat, HOT),
    "28-bath": (home.bath, HOT),
    "29-park": (street.park, -4),
    "30-bus": (street.bus, HOT),
    "31-plop": (home.plop, HOT),
    "32-boil": (home.boil, -4),
}


def make(name):
    recipe, peak = RECIPES[name]
    sound = recipe(np.random.default_rng(zlib.crc32(name.encode())))
    sound = unit(lowpass(highpass(sound, 45), 11000))
    shortfall = np.clip(LOUDEST_MOMENT - HOT - loudest_moment(sound), 0, MOST_LIMITING)
    sound = unit(limit(sound, gain(-shortfall)))
    audible_until = np.flatnonzero(decibels(np.abs(sound)) > -54)[-1]
    sound = unit(fade(sound[:audible_until], 0.0005, 0.02))
    # The codec smears a sharp attack backwards a little; the silence in front gives it room.
    sound = np.pad(sound, samples(0.006))
    return sound * gain(min(peak, LOUDEST_MOMENT - loudest_moment(sound)))
