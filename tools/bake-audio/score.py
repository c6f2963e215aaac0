"""Reads an ABC score: its notes through abc2midi, and our own %%band, %%room and %%swing lines."""

import re
import subprocess
import tempfile
from dataclasses import dataclass
from pathlib import Path

import midi

TRACK_SUFFIXES = {"note track": "", "gchord track": ".chords", "drum track": ".drums"}


@dataclass
class Player:
    """One %%band line; README.md says what the settings mean."""

    part: str
    instrument: str
    notes: list
    level: float = 0
    pan: float = 0
    touch: float = 1
    mellow: float = 0
    lowest: float = 0
    strum: float = 0
    pedal: float = 0


@dataclass
class Score:
    beats: int
    seconds_per_beat: float
    swing: float
    room: float
    players: list


def read(path):
    text = path.read_text()
    tracks = _tracks(path)
    lengths = {round(track.beats) for part, track in tracks.items() if "." not in part}
    if len(lengths) != 1:
        raise ValueError(f"{path.name}: the voices differ in length: {sorted(lengths)} beats")

    def number(prefix, default=None):
        found = re.search(rf"^{prefix}([\d.]+)", text, re.MULTILINE)
        return float(found[1]) if found else default

    players = []
    for line in re.findall(r"^%%band (.*)", text, re.MULTILINE):
        part, instrument, *settings = line.split()
        if part not in tracks or not tracks[part].notes:
            raise ValueError(f"{path.name}: nothing to play in part {part}")
        values = {name: float(value) for name, value in (setting.split("=") for setting in settings)}
        players.append(Player(part, instrument, tracks[part].notes, **values))
    return Score(lengths.pop(), 60 / number("Q:1/4="), number("%%swing ", 0.5), number("%%room ", 1.3), players)


def _tracks(path):
    """The tracks by part name. abc2midi writes each voice's chords and drums straight after its notes."""
    with tempfile.TemporaryDirectory() as folder:
        output = Path(folder) / "score.mid"
        log = subprocess.run(["abc2midi", path, "-o", output], capture_output=True, text=True, check=True).stdout
        if re.search("warning|error", log, re.IGNORECASE):
            raise ValueError(f"{path.name}:\n{log}")
        _conductor, *tracks = midi.read(output.read_bytes())
    parts, voice = {}, 0
    for track in tracks:
        suffix = TRACK_SUFFIXES[track.label]
        if not suffix:
            voice += 1
        parts[f"{voice}{suffix}"] = track
    return parts
