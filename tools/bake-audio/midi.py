"""As much of the MIDI file format as it takes to read abc2midi's output and to write fluidsynth's input."""

import io
import struct
from dataclasses import dataclass, field

NOTE_OFF, NOTE_ON, CONTROL, PROGRAM, PRESSURE, META = 0x80, 0x90, 0xB0, 0xC0, 0xD0, 0xFF
TEXT, END_OF_TRACK, TEMPO = 0x01, 0x2F, 0x51
DRUM_BANK, DRUM_CHANNEL = 128, 9


@dataclass(frozen=True)
class Note:
    """Times are beats in a score and seconds in a performance."""

    start: float
    end: float
    pitch: int
    velocity: int = 90


@dataclass
class Track:
    label: str = ""
    beats: float = 0
    notes: list = field(default_factory=list)


def read(data):
    stream = io.BytesIO(data)
    track_count, ticks_per_beat = struct.unpack(">10xHH", stream.read(14))
    tracks = []
    for _ in range(track_count):
        (size,) = struct.unpack(">4xI", stream.read(8))
        tracks.append(_read_track(io.BytesIO(stream.read(size)), ticks_per_beat))
    return tracks


def _read_track(stream, ticks_per_beat):
    track, sounding, ticks = Track(), {}, 0
    while True:
        ticks += _read_number(stream)
        track.beats = ticks / ticks_per_beat
        (status,) = stream.read(1)
        if status == META:
            (kind,) = stream.read(1)
            body = stream.read(_read_number(stream))
            if kind == END_OF_TRACK:
                return track
            if kind == TEXT and not track.label:
                track.label = body.decode()
        elif status & 0xF0 in (NOTE_ON, NOTE_OFF):
            pitch, velocity = stream.read(2)
            if pitch in sounding:
                start, struck = sounding.pop(pitch)
                track.notes.append(Note(start, track.beats, pitch, struck))
            if status & 0xF0 == NOTE_ON and velocity:
                sounding[pitch] = track.beats, velocity
        else:
            stream.read(1 if status & 0xF0 in (PROGRAM, PRESSURE) else 2)


def _read_number(stream):
    number = 0
    while True:
        (byte,) = stream.read(1)
        number = number << 7 | byte & 0x7F
        if byte < 0x80:
            return number


def write(notes, bank, program, seconds):
    """A file of the given length in which one instrument plays the notes. A tick is a millisecond."""
    channel = DRUM_CHANNEL if bank == DRUM_BANK else 0
    events = [(0, [CONTROL | channel, 0, bank % DRUM_BANK]), (0, [PROGRAM | channel, program])]
    events += [(round(note.end * 1000), [NOTE_OFF | channel, note.pitch, 0]) for note in notes]
    events += [(round(note.start * 1000), [NOTE_ON | channel, note.pitch, note.velocity]) for note in notes]
    events += [(round(seconds * 1000), [META, END_OF_TRACK, 0])]
    body, now = bytes([0, META, TEMPO, 3]) + (1_000_000).to_bytes(3, "big"), 0
    for tick, message in sorted(events, key=lambda event: event[0]):
        body += _number(tick - now) + bytes(message)
        now = tick
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 1000, b"MTrk", len(body)) + body


def _number(value):
    groups = [value & 0x7F]
    while value := value >> 7:
        groups.insert(0, value & 0x7F | 0x80)
    return bytes(groups)
