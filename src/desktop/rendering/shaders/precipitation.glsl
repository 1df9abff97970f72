uniform vec4 fall;  // the velocity, and the side of the box
uniform vec4 looks; // length, width, opacity, and 1 for snow

shared_by_stages vec2 across; // -1..1 from side to side, and from end to end
shared_by_stages float opacity;

#ifdef VERTEX
layout(location = 0) in vec4 seedAndCorner;

void main() {
    float box = fall.w;
    float corner = seedAndCorner.w;
    across = vec2(corner == 1.0 || corner == 2.0 ? 1.0 : -1.0, corner >= 2.0 ? 1.0 : -1.0);
    vec3 seed = seedAndCorner.xyz;
    vec3 world = seed * box + fall.xyz * time;
    world.xz += looks.w * 0.35 * sin(time * vec2(1.1, 0.8) + seed.zx * 40.0);

    // Each drop's place is taken about the eye, so that the box never runs out however far one goes.
    vec3 place = mod(world - eye, box) - box * 0.5;
    float range = length(place);
    float width = max(looks.y, pixelAngle * range * 1.4);
    vec3 along = looks.w > 0.5 ? normalize(viewUp) : normalize(fall.xyz);
    vec3 side = looks.w > 0.5 ? normalize(viewRight) : normalize(cross(along, place));
    float span = looks.w > 0.5 ? width : looks.x;
    vec3 corner3 = place + along * (across.y * 0.5 * span) + side * (across.x * 0.5 * width);
    gl_Position = projection * vec4(corner3, 1.0);
    opacity = looks.z * (looks.y / width) * ramp(box * 0.5, box * 0.32, range) * ramp(0.5, 1.6, range);
}
#else
void main() {
    float edge = looks.w > 0.5 ? length(across) : abs(across.x);
    float alpha = opacity * saturate(1.0 - edge) * (looks.w > 0.5 ? 1.0 : saturate(1.2 - abs(across.y)));
    vec3 light = looks.w > 0.5 ? SNOW * (skyLight * 1.15 + lightColour) : skyLight * 0.85 + lightColour * 0.4 + 0.08;
    pixel = vec4(light * alpha, alpha);
}
#endif
